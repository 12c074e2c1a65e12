/*
 * Lets the player choose a jar of sprinkles and shake it over the jelly until the progress bar is
 * full. Done moves the jelly and the jar into place, and the end of the tray's outtro enables
 * dragging, or goes straight to OnMoveDone for the NoSprinkles item. Dragging fills the bar, whose
 * onDone also leads to OnMoveDone. That disables the step and, after a delay, destroys the
 * particles and exits.
 */
namespace Brimlow;

/// <summary>Choosing sprinkles and shaking them over the jelly. It is enabled, and takes drags, only while they fall.</summary>
public sealed class Topping2Step : BaseMakeJellyStep, IDragHandler
{
    public const string BlinkTemplates = "Prefabs/Blinks/";
    const float PouringAngle = 165;

    DecorItemSO _itemSelected = null!;
    /// <summary>
    /// Null until sprinkling starts and again after the step ends; with NoSprinkles it is never
    /// set. Hence the null checks wherever it is used.
    /// </summary>
    Particles? _blink;
    float _offsetX;

    public Topping2Step() => Enabled = false;

    /// <summary>Seconds of moving that fill the bar.</summary>
    public required float TimeSprinkle { get; init; }

    public required float DelayToNext { get; init; }
    public required Node BlinkAttachment { get; init; }
    public required Sound BlinkSound { get; init; }

    /// <summary>How far the jar goes to either side.</summary>
    public float RangeMove { get; init; } = 170;

    public required Vector2 ToJellyPos { get; init; }

    /// <summary>Where the jar stands while it is being chosen.</summary>
    public required Vector2 JarPos { get; init; }

    /// <summary>Where it hangs upside down over the jelly.</summary>
    public required Vector2 ToJarPos { get; init; }

    Node Jar => Panel.BlinkJar.Node;
    Image Sprinkles => Panel.Jelly.Slots[DecorType.Topping2];
    bool IsPlain => _itemSelected.Name == DecorCtrl.NoSprinkles;

    public override void EnterStep(Action onDone)
    {
        base.EnterStep(onDone);
        (Jar.Position, Jar.Rotation) = (JarPos, 0);
        (Panel.TimeProcess.MaxValue, Panel.TimeProcess.CurrentValue) = (TimeSprinkle, 0);
        // OnMoveDone takes this handler off again, so each entry into the step leaves just one
        // subscribed.
        Panel.TimeProcess.onDone += OnMoveDone;
        Panel.Offer(DecorType.Topping2, OnSelectItem, OnClickDone, selectFirst: true);
    }

    public override void ExitStep()
    {
        StepEvents.LogJelly();
        Panel.Arrow.Hide();
        Jar.Hide();
        OnDoneStep();
    }

    public void OnDragBegin(Pointer pointer)
    {
        _blink?.Play();
        Panel.Arrow.Hide();
        // Keeps the distance between jar and pointer, so the jar does not jump to the pointer when
        // a drag begins.
        _offsetX = Jar.WorldPosition.X - pointer.Position.X;
        AudioManager.Instance.PlaySoundLoop(BlinkSound);
    }

    /// <summary>
    /// The tilt swings 12 degrees to either side of PouringAngle. It follows the bar's value and
    /// not the clock, so the jar shakes only as the bar fills, about once per 0.29 seconds of
    /// progress (2π / 22).
    /// </summary>
    public void OnDrag(Pointer pointer)
    {
        // Turns the pointer's position into an offset from the screen's centre. On a safe area
        // 1080 wide, a pointer at 900 with an offset of -160 gives 900 - 160 - 540 = 200, which is
        // held at 170.
        var x = Math.Clamp(pointer.Position.X + _offsetX - App.Screen.SafeArea.Width / 2, -RangeMove, RangeMove);
        (Jar.X, Jar.Rotation) = (x, PouringAngle + 12 * MathF.Sin(Panel.TimeProcess.CurrentValue * 22));
        Panel.TimeProcess.CurrentValue += App.Time.Delta;
        Sprinkles.Alpha = Math.Min(1, Panel.TimeProcess.CurrentValue / TimeSprinkle);
    }

    public void OnDragEnd(Pointer pointer)
    {
        Panel.Arrow.Show();
        StopFalling();
    }

    /// <summary>
    /// When the bar fills in the middle of a drag, OnMoveDone disables the step, and this ends the
    /// sound and the particles without waiting for the pointer to lift.
    /// </summary>
    protected override void OnDisable() => StopFalling();

    void OnSelectItem(DecorItemSO so)
    {
        _itemSelected = so;

        // Hidden first, so that each jar pops up afresh.
        Jar.Hide();
        Panel.BlinkJar.SetNative(so.Icon);
        Jar.Show(!IsPlain);
    }

    void OnClickDone()
    {
        Panel.MoveJellyTo(ToJellyPos);
        // Lasts as long as the tray's outtro, so the jar is due over the jelly when sprinkling
        // begins.
        Jar.MoveTo(ToJarPos, Panel.Bottom.Outtro!.OuttroDuration, Ease.OutQuad);
        Jar.RotateTo(PouringAngle, Panel.TimeMoveJelly, Ease.OutBack);
        Panel.Bottom.ShowOuttro(IsPlain ? OnMoveDone : StartSprinkling);
    }

    void StartSprinkling()
    {
        Enabled = true;
        _blink = App.Resources.FindTemplate(BlinkTemplates + _itemSelected.Name)!().Require<Particles>();
        BlinkAttachment.Holding(_blink);
        Panel.Arrow.Show();
        Panel.TimeProcess.Show();

        // They gather on the jelly as the bar fills.
        Sprinkles.SetNative(_itemSelected.ItemIMG);
        Sprinkles.Alpha = 0;
        Sprinkles.Show();
    }

    void StopFalling()
    {
        AudioManager.Instance?.StopSoundLoop();
        _blink?.Stop();
    }

    void OnMoveDone()
    {
        Panel.TimeProcess.onDone -= OnMoveDone;
        Enabled = false;
        Panel.Jelly.AddDecor(_itemSelected);
        Panel.Jelly.Body.PlaySpring();
        Panel.Sparkles.Play();
        // The layout's delay of 0.8 seconds equals the longest lifetime of a falling sprinkle, so
        // check one when changing the other. Clearing the field keeps StopFalling from reaching a
        // destroyed node.
        this.Delay(DelayToNext, () =>
        {
            _blink?.Node.Destroy();
            _blink = null;
            ExitStep();
        });
    }
}
