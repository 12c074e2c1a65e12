namespace Brimlow;

/// <summary>The drinks fridge. Its doors fidget and gleam until a click slides them open.</summary>
public sealed class FridgeCtrl : Component
{
    /// <summary>Covers the drinks while the doors are shut.</summary>
    public required Button InteractBtn { get; init; }

    /// <summary>The idle motion of each door, on the door's own node, which is shut at position zero.</summary>
    public required TransformTweenAnim LeftDoor { get; init; }

    /// <inheritdoc cref="LeftDoor"/>
    public required TransformTweenAnim RightDoor { get; init; }
    public required Node LightLeft { get; init; }
    public required Node LightRight { get; init; }
    public required Particles Frost { get; init; }
    public required Sound OpenSound { get; init; }
    public required float MoveDistance { get; init; }
    public float TimeDoor { get; init; } = 0.75f;
    public float DelayShinny { get; init; } = 5;
    public float TimeMove { get; init; } = 1.2f;
    public float FromX { get; init; } = 500;
    public float ToX { get; init; } = -500;
    public Ease MoveEase { get; init; } = Ease.OutCubic;

    public void Open()
    {
        SetInviting(false);
        SlideDoors(MoveDistance);
        Frost.Play();
        AudioManager.Instance.PlaySoundEffect(OpenSound);
    }

    public void Close() => SlideDoors(0);

    public IEnumerable<Wait> Shinny()
    {
        while (true)
        {
            Tween.Value(this, FromX, ToX, TimeMove, x => (LightLeft.X, LightRight.X) = (x, -x), MoveEase);
            yield return Wait.Seconds(DelayShinny);
        }
    }

    protected override void OnCreate() => InteractBtn.Clicked += Open;

    protected override void OnEnable()
    {
        LeftDoor.Node.X = RightDoor.Node.X = 0;
        SetInviting(true);
        Run(Shinny());
    }

    protected override void OnDisable() => this.CancelTweens();

    void SetInviting(bool inviting) => InteractBtn.Show(LeftDoor.Enabled = RightDoor.Enabled = inviting);

    void SlideDoors(float apart) =>
        Tween.Value(this, RightDoor.Node.X, apart, TimeDoor, x => (LeftDoor.Node.X, RightDoor.Node.X) = (-x, x), Ease.InOutSine);
}
