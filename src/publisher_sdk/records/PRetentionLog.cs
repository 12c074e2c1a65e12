namespace Pelmar;

/// <summary>The player has come back, so many days after the date of the first login.</summary>
public sealed class PRetentionLog : BasePelmarLog
{
    public int day;
    public string? localDate;

    public PRetentionLog() { }

    public PRetentionLog(int day, DateTime localDate) => (this.day, this.localDate) = (day, PTime.DateToString(localDate));

    public override string Event => "p_sdk_retention_data";
}
