namespace Brimlow;

/// <summary>The tag on a locked button that names its level. It springs off when the player is home to see it.</summary>
public sealed class Padlock : Localized
{
    bool _isEarned;

    public required int LevelRequire { get; init; }
    public required Label LevelTxt { get; init; }

    public override void Localize() => LevelTxt.Text = App.Strings.Format("H.level", LevelRequire);

    protected override void OnCreate()
    {
        base.OnCreate();
        LevelGate.WhenReached(LevelRequire, () => _isEarned = true);
        if (_isEarned) this.Hide();
        else Node.FindAbove<Button>()!.Clicked += Rattle;
    }

    protected override void OnFrame()
    {
        if (!_isEarned) return;
        _isEarned = false;
        Tween.InOrder(
            this.Delay(0.8f, () => AudioManager.Instance.PlaySoundEffect(Kit.Sound("unlock"))),
            this.ScaleTo(1.3f, 0.2f, Ease.OutQuad),
            this.ScaleTo(0, 0.3f, Ease.InBack)).OnDone(Node.Hide);
    }

    void Rattle() => Tween.Value(this, 14, 0, 0.7f, degrees => Node.Rotation = degrees, Ease.OutElastic);
}
