namespace Brimlow;

/// <summary>A cup that takes three toppings, from the bottom up.</summary>
public sealed class CupOfBobaTea : Component
{
    readonly List<int> _toppings = [];
    Vector2? _rootPos;
    Routine? _success;
    bool _isBlocked;

    /// <summary>One image for each layer.</summary>
    public required IReadOnlyList<Image> Topping { get; init; }

    public Sound? AddSound { get; init; }
    public Group? Canvas { get; init; }

    // The jump of a served cup; each curve runs over its whole time, from 0 to 1.
    public float TimeJump { get; init; } = 0.6f;
    public Curve AnimationScaleCup { get; init; } = new("0:0 0.25:0.18 0.5:-0.14 1:0");
    public Curve AnimationScaleMoveUp { get; init; } = new("0.25:0 0.5:26 1:8");
    public Curve AnimationFade { get; init; } = new("0.5:0 1:1");

    public void ResetCup()
    {
        _success?.Stop();
        _toppings.Clear();
        _isBlocked = false;
        foreach (var layer in Topping) layer.Hide();
        Canvas?.Alpha = 1;
        Node.LocalPosition = _rootPos ??= Node.LocalPosition;
    }

    /// <param name="onFull">Gets the three toppings when this was the last.</param>
    public void AddTopping(int topping, Picture picture, Action<int[]>? onFull = null)
    {
        if (_isBlocked || _toppings.Count == Topping.Count) return;
        var layer = Topping[_toppings.Count];
        layer.Picture = picture;
        layer.Show();
        _toppings.Add(topping);
        AudioManager.Instance.PlaySoundEffect(AddSound);
        if (_toppings.Count == Topping.Count) onFull?.Invoke([.. _toppings]);
    }

    public void BlockAddTopping() => _isBlocked = true;

    /// <summary>A right cup jumps away and then calls back; a wrong one stays, and does not.</summary>
    public void AnimCupWhenDone(bool exact, Action onEnd)
    {
        if (exact) _success = Run(ScaleWhenTrue(onEnd));
    }

    IEnumerable<Wait> ScaleWhenTrue(Action onEnd)
    {
        yield return Wait.Seconds(1);
        for (var t = 0f; t < TimeJump;)
        {
            t += GameTime.FixedStep;
            var squash = AnimationScaleCup.At(t / TimeJump);
            Node.Scale = new Vector2(1 + squash, 1 - squash);
            yield return Wait.FixedStep;
            Node.Y += AnimationScaleMoveUp.At(t / TimeJump);
            Canvas?.Alpha = 1 - AnimationFade.At(t / TimeJump);
        }

        onEnd();
    }
}
