/*
 * Carries one property of the player as a name and a text value, so callers turn numbers and flags
 * into text first.
 */
namespace Pelmar;

/// <summary>A property of the player.</summary>
public sealed class PPropertyLog : BasePelmarLog
{
    [PSortKey] public string? pName;
    [PSortKey] public string? pValue;
    public int priority;
    public int currentLevel;

    public PPropertyLog() { }

    public PPropertyLog(string pName, string pValue, int priority, int currentLevel)
    {
        (this.pName, this.pValue, this.currentLevel) = (pName, pValue, currentLevel);
        // Only the priority goes through this check; currentLevel is taken as given.
        this.priority = CheckNumberNonNegative(priority, nameof(priority));
    }

    public override string Event => "p_sdk_property_data";
}
