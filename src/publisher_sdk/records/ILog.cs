/*
 * Turns each call into a typed record and hands it to Send, the one operation an implementer must
 * supply. Overloads that start with maxPassedLevel go through Passed, which raises the stored
 * level, and then call the overload that takes a current level. The default bodies are reached
 * only through a reference of type ILog, such as DWHLog.Log, and not through a variable of type
 * DWHLog.
 */
namespace Pelmar;

/// <summary>The older way to report: each operation builds a record and sends it.</summary>
public interface ILog
{
    /// <summary>
    /// DWHLog answers this by calling the record's own Send, which in BasePelmarLog queues it for
    /// the next batch.
    /// </summary>
    void Send(IDataLog record);

    void ActionLog(string actionName) => Send(new PActionLog(actionName));

    void AdsLog(AdType type, string adWhere, int currentLevel, double? adLtv = null) =>
        Send(new PAdLog(type, adWhere, currentLevel, adLtv));

    void AdsLog(
        AdType type,
        string adWhere,
        string adPrecision,
        string adCountry,
        string adNetwork,
        string adMediation,
        int currentLevel,
        double adRev,
        double? adLtv = null) =>
        Send(new PAdLog(type, adWhere, adPrecision, adCountry, adNetwork, adMediation, currentLevel, adRev, adLtv));

    /// <summary>
    /// Passed runs while the arguments are evaluated, before the record exists, so the record's
    /// level field already has the raised value. With 7 stored, passing 9 gives level 9 and current
    /// level 0, and passing 5 leaves level 7.
    /// </summary>
    void AdsLog(int maxPassedLevel, AdType type, string adWhere) => AdsLog(type, adWhere, Passed(maxPassedLevel));

    void FunnelLog(string funnelName, string action, int priority, int currentLevel) =>
        Send(new PFunnelLog(funnelName, action, priority, currentLevel));

    /// <summary>
    /// The place of the integers picks the overload: a leading one is the highest level passed, a
    /// trailing one the current level.
    /// </summary>
    void FunnelLog(int maxPassedLevel, string funnelName, string action, int priority) =>
        FunnelLog(funnelName, action, priority, Passed(maxPassedLevel));

    void LevelLog(int currentLevel, string difficulty, LevelStatus status, TimeSpan duration, int wave) =>
        Send(new PLevelLog(currentLevel, difficulty, status, duration, wave));

    /// <summary>
    /// Whole seconds become a TimeSpan, so 90 is one and a half minutes.
    /// </summary>
    void LevelLog(int currentLevel, string difficulty, LevelStatus status, int seconds, int wave) =>
        LevelLog(currentLevel, difficulty, status, TimeSpan.FromSeconds(seconds), wave);

    void PropertyLog(string pName, string pValue, int priority, int currentLevel) =>
        Send(new PPropertyLog(pName, pValue, priority, currentLevel));

    void PropertyLog(int maxPassedLevel, string pName, string pValue, int priority) =>
        PropertyLog(pName, pValue, priority, Passed(maxPassedLevel));

    void ResourceLog(FlowType flowType, string itemType, string currency, string itemId, long amount, int currentLevel) =>
        Send(new PResourceLog(flowType, itemType, currency, itemId, amount, currentLevel));

    void ResourceLog(int maxPassedLevel, FlowType flowType, string itemType, string currency, string itemId, long amount) =>
        ResourceLog(flowType, itemType, currency, itemId, amount, Passed(maxPassedLevel));

    void SessionLog(string gameMode, TimeSpan sessionTime, int currentLevel) =>
        Send(new PSessionLog(gameMode, sessionTime, currentLevel));

    void SessionLog(string gameMode, int seconds, int currentLevel) =>
        SessionLog(gameMode, TimeSpan.FromSeconds(seconds), currentLevel);

    /// <summary>
    /// Passes through the overload in seconds and then the one with a TimeSpan, so the record is
    /// still built in a single place.
    /// </summary>
    void SessionLog(int maxPassedLevel, string gameMode, int seconds) => SessionLog(gameMode, seconds, Passed(maxPassedLevel));

    /// <summary>Raises the highest level passed, and returns the current level that such records carry.</summary>
    private static int Passed(int maxPassedLevel)
    {
        // The setter keeps the larger value, so a late or repeated report cannot lower the level.
        PPlayerInfoRepo.MaxPassedLevel = maxPassedLevel;
        return 0;
    }
}
