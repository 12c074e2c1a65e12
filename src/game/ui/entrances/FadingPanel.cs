namespace Brimlow;

/// <summary>A screen that fades in over the last one, by the <see cref="AlphaTweenAnim"/> on its own node.</summary>
public abstract class FadingPanel : Component, IPanel
{
    AlphaTweenAnim Fade => Node.Require<AlphaTweenAnim>();

    public virtual void ShowIntro(Action? onCompleted = null)
    {
        this.Show();
        Fade.PlayAnim();
        this.Delay(Fade.Duration, onCompleted);
    }

    public virtual void ShowOuttro(Action? onCompleted = null)
    {
        Fade.Revert();
        this.Delay(Fade.Duration, onCompleted);
    }
}
