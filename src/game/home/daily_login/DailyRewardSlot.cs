namespace Brimlow;

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardSlot : Component
{
    int _day;

    /// <summary>The prize, with its amount if it has one.</summary>
    public required Node Icon { get; init; }

    public required Node Seal { get; init; }
    public required Label DayTxt { get; init; }
    public Label? CoinTxt { get; init; }

    public bool Init(int coin, int day)
    {
        _day = day;
        CoinTxt?.Text = $"{coin}";
        Icon.Show();
        Seal.Hide();
        Localize();
        return true;
    }

    public void SetClaimed()
    {
        Icon.Hide();
        Seal.Show();
    }

    public void Localize() => DayTxt.Text = App.Strings.Format("Daily.day", _day);
}
