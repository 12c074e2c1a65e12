namespace Brimlow;

/// <summary>Chooses the picture of the image on its node by the local time, each time it is enabled.</summary>
public sealed class DayNightBackground : Component
{
    public required Picture DayIMG { get; init; }
    public required Picture NightIMG { get; init; }
    public TimeOnly StartDay { get; init; } = new(6, 0);
    public TimeOnly EndDay { get; init; } = new(18, 30);

    protected override void OnEnable()
    {
        var now = TimeOnly.FromDateTime(App.Clock.GetLocalNow().DateTime);
        Node.Require<Image>().Picture = now.IsBetween(StartDay, EndDay) ? DayIMG : NightIMG;
    }
}
