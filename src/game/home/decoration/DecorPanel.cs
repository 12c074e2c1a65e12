namespace Brimlow;

/// <summary>The decoration screen: a tray of items, over which home's room is lifted into view.</summary>
public sealed class DecorPanel : CollectionListener, IPanel
{
    float? _roomRestY;
    Tween? _lift;

    public required Button ButtonX { get; init; }

    /// <summary>How far the room is lifted.</summary>
    public required float MoveY { get; init; }

    /// <summary>The tray's entry and exit, whose times the room keeps to.</summary>
    public required UIAnim AnimPanel { get; init; }

    /// <summary>Bursts over the room when something in it changes.</summary>
    public required Particles Sparkles { get; init; }

    public required Sound EquipSound { get; init; }

    static HomePanel Home => UIManager.Instance.Home;
    UIAnimCtrl Anims => field ??= UIAnimCtrl.Below(Node);

    public void ShowIntro(Action? onCompleted = null)
    {
        this.Show();
        Anims.PlayIntro(onCompleted);
        LiftRoom(MoveY, AnimPanel.Intro!.IntroDuration);
    }

    public void ShowOuttro(Action? onCompleted = null)
    {
        ItemDecorManager.ResetPreview.OnNext(true);
        Anims.PlayOuttro(onCompleted + Node.Hide);
        LiftRoom(0, AnimPanel.Outtro!.OuttroDuration);
    }

    protected override void OnCreate()
    {
        ButtonX.Clicked += () => ShowOuttro(() => Home.ShowIntro());
        Listen(ItemDecorManager.EquipOtherItem, _ => Celebrate());
    }

    void LiftRoom(float height, float seconds)
    {
        _roomRestY ??= Home.MainDecor.Y;
        _lift?.Cancel();
        _lift = Home.MainDecor.MoveYTo(_roomRestY.Value + height, seconds, Ease.InOutSine);
    }

    void Celebrate()
    {
        if (!IsRunning) return;
        Sparkles.Play();
        AudioManager.Instance.PlaySoundEffect(EquipSound);
    }
}
