namespace Brimlow;

/// <summary>Five stars. Four or five lead to the store page, if there is one; the rest are met with thanks.</summary>
public sealed class RateUsPopup : Popup
{
    public const string RATE_US_KEY = "RATE_US_KEY";

    Routine? _showing;
    int _rateStar;

    public required Button RateUsBtn { get; init; }
    public required Button NoBtn { get; init; }

    /// <summary>Left to right, each on or inside a button.</summary>
    public required IReadOnlyList<GrayscaleImage> Stars { get; init; }

    public required Node Hand { get; init; }
    public required string? Url { get; init; }
    public float DelayShowStar { get; init; } = 0.1f;

    public void RateUs()
    {
        if (_rateStar > 3)
        {
            App.Prefs.Set(RATE_US_KEY, 0);
            App.Prefs.Save();
            if (App.OpenLink(Url)) return;
        }
        else
        {
            NoBtn.Click();
        }

        UIManager.Instance.Notify.Show(App.Strings["S.sp"]);
    }

    public void OnSelectStar(int index)
    {
        _showing?.Stop();
        Hand.Hide();
        Light(_rateStar = index + 1);
    }

    /// <summary>Lights the stars one by one, puts them out again, and then points at them.</summary>
    public IEnumerable<Wait> ShowStars(float delay)
    {
        for (var step = 1; step <= 2 * Stars.Count; step++)
        {
            Light(Stars.Count - Math.Abs(Stars.Count - step));
            yield return Wait.Seconds(delay);
        }

        Hand.Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RateUsBtn.Clicked += RateUs;
        NoBtn.Clicked += () => HidePopup();
        foreach (var (index, star) in Stars.Index()) star.Node.FindAbove<Button>()!.Clicked += () => OnSelectStar(index);
    }

    protected override void OnEnable()
    {
        Hand.Hide();
        _showing = Run(ShowStars(DelayShowStar));
    }

    void Light(int count)
    {
        foreach (var (index, star) in Stars.Index()) star.SetState(grey: index >= count);
    }
}
