/*
 * Turns each logging call into one of Pelmar's records and sends it. Creation gives the device id
 * to attribution and mediation, and the SDK itself is started later, in the first frame.
 */
using Pelmar;

namespace Brimlow;

/// <summary>The game's door to the publisher's SDK: it starts it, and queues one record for each call.</summary>
public sealed class PelmarLog : SingletonDontDestroy<PelmarLog>
{
    /// <summary>
    /// After new, the name is looked up as a type, so this builds Pelmar's record rather than
    /// calling the method itself; the methods below do the same.
    /// </summary>
    public void PLevelLog(int currentLevel, string difficulty, LevelStatus status, TimeSpan duration, int wave) =>
        new PLevelLog(currentLevel, difficulty, status, duration, wave).Send();

    public void PResourceLog(FlowType flowType, string itemType, string currency, string itemId, long amount, int currentLevel) =>
        new PResourceLog(flowType, itemType, currency, itemId, amount, currentLevel).Send();

    public void PSessionLog(string gameMode, TimeSpan sessionTime, int currentLevel) =>
        new PSessionLog(gameMode, sessionTime, currentLevel).Send();

    public void PFunnelLog(string funnelName, string action, int priority, int currentLevel) =>
        new PFunnelLog(funnelName, action, priority, currentLevel).Send();

    public void PPropertyLog(string pName, string pValue, int priority, int currentLevel) =>
        new PPropertyLog(pName, pValue, priority, currentLevel).Send();

    /// <summary>
    /// FirebaseAnalyticHandle gives analytics this same id, so the three services know the player
    /// by one id.
    /// </summary>
    protected override void OnCreate()
    {
        App.Service<IAttribution>().SetCustomerUserId(PDeviceInfoRepo.DeviceId);
        App.Service<IMediationClient>().SetUserId(PDeviceInfoRepo.DeviceId);
    }

    protected override void OnFirstFrame() => PelmarMain.Init();
}
