/*
 * Describes one movement of currency. The direction lies in flowType while the amount goes through
 * a non-negative check, so spending 50 is a Sink of 50, not of -50.
 */
namespace Pelmar;

public enum FlowType { Source, Sink }

/// <summary>Currency earned or spent.</summary>
public sealed class PResourceLog : BasePelmarLog
{
    [PSortKey] public FlowType flowType;
    /// <summary>
    /// DataWrapper also makes blank records of this type without a constructor, filling the public
    /// string fields by reflection.
    /// </summary>
    [PSortKey] public string? itemType;
    [PSortKey] public string? currency;
    public string? itemId;
    public long amount;
    public int currentLevel;

    public PResourceLog() { }

    public PResourceLog(FlowType flowType, string itemType, string currency, string itemId, long amount, int currentLevel)
    {
        (this.flowType, this.itemType, this.currency, this.itemId) = (flowType, itemType, currency, itemId);
        (this.amount, this.currentLevel) = (CheckNumberNonNegative(amount, nameof(amount)), currentLevel);
    }

    public override string Event => "p_sdk_resource_data";
}
