namespace Brimlow;

/// <summary>Plays one record as an element's entry and another as its exit.</summary>
public abstract class FadePlayer<TData>(TData intro, TData outtro) : Component, IIntro, IOuttro where TData : FadeSO
{
    public Ease IntroEase { get; init; } = Ease.OutBack;
    public Ease OuttroEase { get; init; } = Ease.InBack;
    public float IntroDuration => intro.Duration;
    public float OuttroDuration => outtro.Duration;

    public void ShowIntro(Action? callbackOnComplete) => Play(intro, IntroEase, callbackOnComplete);

    public void ShowOuttro(Action? callbackOnComplete) => Play(outtro, OuttroEase, callbackOnComplete);

    protected abstract void Play(TData data, Ease ease, Action? callbackOnComplete);
}

/// <summary>Fades and moves an element that has a <see cref="Group"/>. It calls back even when it is interrupted.</summary>
public sealed class MoveFade(MoveFadeSO intro, MoveFadeSO outtro) : FadePlayer<MoveFadeSO>(intro, outtro)
{
    protected override void Play(MoveFadeSO data, Ease ease, Action? callbackOnComplete)
    {
        this.CancelTweens();
        var group = Node.Require<Group>();
        (group.Alpha, Node.Position) = (data.FromFade, data.From(Node.Position));
        group.FadeTo(data.ToFade, data.Duration, ease);
        if (data.UseX || data.UseY) this.MoveTo(data.To(Node.Position), data.Duration, ease);
        Tween.Delay(null, data.Duration, callbackOnComplete);
    }
}

/// <summary>Fades and scales an element that has a <see cref="Group"/>. It calls back even when it is interrupted.</summary>
public sealed class ScaleFade(ScaleFadeSO intro, ScaleFadeSO outtro) : FadePlayer<ScaleFadeSO>(intro, outtro)
{
    protected override void Play(ScaleFadeSO data, Ease ease, Action? callbackOnComplete)
    {
        this.CancelTweens();
        Node.Scale = data.FromScale;
        Node.Require<Group>().FadeTo(data.ToFade, data.Duration, ease);
        this.ScaleTo(data.ToScale, data.Duration, ease);
        Tween.Delay(null, data.Duration, callbackOnComplete);
    }
}

/// <summary>Moves an element's children one after another.</summary>
public sealed class MoveFadeElement(MoveFadeSO intro, MoveFadeSO outtro) : FadePlayer<MoveFadeSO>(intro, outtro)
{
    Routine? _sequence;

    /// <summary>The fraction of one child's move that passes before the next child starts.</summary>
    public float TransTime { get; init; }

    Node[] Children => field ??= [.. Node.Children];

    public void Intro() => ShowIntro(null);

    public void Outtro() => ShowOuttro(null);

    protected override void Play(MoveFadeSO data, Ease ease, Action? callbackOnComplete)
    {
        _sequence?.Stop();
        this.CancelTweens();
        _sequence = Run(Stagger(data, ease, callbackOnComplete));
    }

    IEnumerable<Wait> Stagger(MoveFadeSO data, Ease ease, Action? callbackOnComplete)
    {
        foreach (var child in Children)
        {
            child.CancelTweens();
            child.Position = data.From(child.Position);
        }

        foreach (var child in Children)
        {
            if (data.UseX || data.UseY)
                Tween.Value(this, child.Position, data.To(child.Position), data.Duration, at => child.Position = at, ease);
            if (TransTime > 0) yield return Wait.Seconds(data.Duration * TransTime);
        }

        yield return Wait.Seconds(data.Duration * (1 - TransTime));
        callbackOnComplete?.Invoke();
    }
}
