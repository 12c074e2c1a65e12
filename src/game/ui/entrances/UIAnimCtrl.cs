namespace Brimlow;

/// <summary>Plays the entry or exit of many elements, and calls back once when all have finished.</summary>
public sealed class UIAnimCtrl(IReadOnlyList<UIAnim> anims)
{
    int _plays;

    /// <summary>Over the elements below a node that are active just now.</summary>
    public static UIAnimCtrl Below(Node node) => new([.. node.FindAll<UIAnim>().Where(anim => anim.Node.IsActiveInTree)]);

    public void PlayIntro(Action? callOnDone = null) => Play((anim, onDone) => anim.ShowIntro(onDone), callOnDone);

    public void PlayOuttro(Action? callOnDone = null) => Play((anim, onDone) => anim.ShowOuttro(onDone), callOnDone);

    void Play(Action<UIAnim, Action> start, Action? callOnDone)
    {
        var (play, remaining) = (++_plays, anims.Count);
        if (remaining == 0) callOnDone?.Invoke();
        foreach (var anim in anims) start(anim, OnDone);

        // A later play takes over, and the reports of the one it interrupted do not count for it.
        void OnDone()
        {
            if (--remaining == 0 && play == _plays) callOnDone?.Invoke();
        }
    }
}
