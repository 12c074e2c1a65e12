namespace Brimlow;

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardSlot : Localized
{
    int _day;

    /// <summary>The prize, with its amount if it has one.</summary>
    public required Node Icon { get; init; }

    public required Node Seal { get; init; }
    public required Label DayTxt { get; init; }
    public Label? CoinTxt { get; init; }

    public void Init(int coin, int day)
    {
        _day = day;
        CoinTxt?.Text = $"{coin}";
        Icon.Show();
        Seal.Hide();
        Localize();
    }

    public void SetClaimed()
    {
        Icon.Hide();
        Seal.Show();
    }

    public override void Localize() => DayTxt.Text = App.Strings.Format("Daily.day", _day);
}
