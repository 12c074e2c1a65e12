/*
 * Shows the Ready banner for 1 second and the Go banner for 1.5, then calls back. A repeated call
 * stops the running round first, so its callback is dropped.
 */
namespace Brimlow;

/// <summary>The "ready, go" that opens a shift.</summary>
public sealed class ReadyGoText : Component
{
    Routine? _cor;

    public required Node Ready { get; init; }
    public required Node Go { get; init; }

    public void Action(Action afterGo)
    {
        _cor?.Stop();
        _cor = Run(Announce(afterGo));
    }

    protected override void OnEnable() => Display(null);

    IEnumerable<Wait> Announce(Action afterGo)
    {
        Display(Ready);
        yield return Wait.Seconds(1);
        Display(Go);
        yield return Wait.Seconds(1.5f);
        Display(null);
        afterGo();
    }

    /// <summary>
    /// Null matches neither banner, so it hides both.
    /// </summary>
    void Display(Node? word)
    {
        Ready.Show(word == Ready);
        Go.Show(word == Go);
    }
}
