/*
 * Makes one random, often senseless input at a time on the running game. Play calls Fidget
 * whenever its roll against the purpose fails, and PlayOn's side borrows AnyControl and Tap from
 * here. The choices come from _dice, so the order and number of its draws belong to what a seed
 * replays: one draw more changes the moves after it. Clicks, drags, wheel turns, typing and window
 * switches are noted before they are made, so when one throws, its note is already in the list.
 */
namespace Brimlow.Harness;

// What nobody designed for.
public sealed partial class RandomPlayer
{
    /// <summary>
    /// Notes give a text by its index here, and a seed picks by position, so a change of order
    /// changes the meaning of both.
    /// </summary>
    static readonly string[] AwkwardTexts =
    [
        " ", "Mochi", "<b>", "</color>", "<color=#zz>", "<sprite name=x>", "(emoji)", "{0}{", "\"\\", "../..", "a:b", "\t\n\0",
        "👩‍👩‍👧", "\ud83d", "e\u0301\u0301", "\u202eשלום", "果冻 젤리 Желе", new('W', 300),
    ];

    /// <summary>
    /// Choices so far by node path. Restart does not clear it, so the counts last as long as the
    /// player.
    /// </summary>
    readonly Dictionary<string, int> _uses = [];

    /// <summary>
    /// Each read rolls a new point, up to about 40 units beyond the edges of the 1080 by 1920
    /// screen.
    /// </summary>
    Vector2 Anywhere => new(_dice.Next(-40, 1120), _dice.Next(-40, 1960));

    void Fidget()
    {
        // With a focused field, half the rolls are forced to 19, which is typing; without one,
        // typing is 1 in 20 and OneIn is not drawn at all.
        Action move = (App.Keyboard.Focus is not null && OneIn(2) ? 19 : _dice.Next(20)) switch
        {
            < 7 => () => Tap(AnyControl()),
            < 9 => DoubleClick,
            < 12 => ClickTwoThings,
            < 13 => () => Tap(Anywhere),
            < 16 => DragAround,
            < 17 => TurnWheel,
            < 18 => LookAway,
            < 19 => () => Step(_dice.Next(150)),
            _ => TypeAnything,
        };
        move();
        if (OneIn(2)) Step(_dice.Next(30));
    }

    /// <summary>A control that the pointer can get at, most likely one that has been used little.</summary>
    Vector2 AnyControl()
    {
        var controls = Shown(App.Scene.Root).Where(node => node.Get<IPressHandler>() is not null && CanReach(node));
        // The smallest product wins. A control used 9 times draws from 0 to 10 and an unused one
        // from 0 to 1, so the used one wins about 1 time in 20. With no controls MinBy gives null.
        var control = controls.MinBy(node => _dice.NextDouble() * (1 + _uses.GetValueOrDefault(node.Path)));
        if (control is null) return Anywhere;

        _uses[control.Path] = _uses.GetValueOrDefault(control.Path) + 1;
        return control.WorldRect.Center;
    }

    void Tap(Vector2 point)
    {
        Note($"click {NameAt(point)}");
        ClickAt(point);
    }

    void DoubleClick()
    {
        var point = AnyControl();
        Tap(point);
        Step(_dice.Next(12));
        // The point is kept, not chosen again, so this click lands on whatever the first one has
        // brought there.
        Tap(point);
    }

    // The second is chosen while both are on offer, and clicked when the first has already set something going.
    void ClickTwoThings()
    {
        var second = AnyControl();
        if (OneIn(2)) Tap(AnyControl());
        else PlayOn();
        Step(OneIn(2) ? 0 : _dice.Next(40));
        Tap(second);
    }

    void DragAround()
    {
        var from = OneIn(4) ? Anywhere : AnyControl();
        Note($"drag {NameAt(from)}");
        Press(from);
        // No legs at all is possible, which makes a press and release on the spot.
        for (var legs = _dice.Next(4); legs > 0; legs--)
        {
            // Scanners come after mouths in the list, so the last scanner wins when there is one.
            var goal = OneIn(2) ? FindAll("Mouth").Concat(FindAll("Scanner")).LastOrDefault() : null;
            MoveTo(goal?.WorldPosition ?? Anywhere, seconds: _dice.NextSingle() / 3);
            Step(_dice.Next(40));
            if (OneIn(8)) LookAway();
        }

        Release();
    }

    void TurnWheel()
    {
        var point = AnyControl();
        Note($"wheel over {NameAt(point)}");
        App.Pointer.MoveTo(point);
        App.Pointer.Wheel(_dice.Next(-12, 13));
        Step();
    }

    // A window without the focus goes on running frames; a minimized one does not.
    void LookAway()
    {
        var minimize = OneIn(2);
        Note(minimize ? "minimize" : "switch windows");
        Run.SetFocus(false);
        Run.SetPaused(minimize);
        // Minimized, only the clock moves, by 0 to 89 minutes, and no frame runs until the window
        // is back.
        if (minimize) Clock.Advance(TimeSpan.FromMinutes(_dice.Next(90)));
        else Step(_dice.Next(60));
        Run.SetPaused(false);
        Run.SetFocus(true);
        Step();
    }

    void TypeAnything()
    {
        for (var strokes = _dice.Next(1, 8); strokes > 0; strokes--)
        {
            var (text, key) = (_dice.Pick(AwkwardTexts), _dice.Pick(Enum.GetValues<Key>()));
            Note($"type awkward text {Array.IndexOf(AwkwardTexts, text)}, then {key}");
            if (OneIn(4)) App.Keyboard.Compose(text);
            else Type(text);
            Press(key, shift: OneIn(3));
        }

        // Drawn now because OnStepped draws only at every 600th frame, when the text may be gone.
        if (App.Keyboard.Focus is not null) Render(pixelsPerUnit: 0.1f).Dispose();
        if (OneIn(2)) Press(Key.Enter);
    }

    /// <summary>
    /// Looks up what is there at the time of the call, so it has to come before the input that may
    /// change it.
    /// </summary>
    static string NameAt(Vector2 point) => $"{point} {App.Scene.Root.TargetAt(point)}";
}
