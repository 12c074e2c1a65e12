namespace Brimlow;

/// <summary>A screen that comes and goes by the <see cref="UIAnim"/> elements that are active below it at its creation.</summary>
public abstract class AnimatedPanel : Component, IPanel
{
    UIAnimCtrl _uiAnimCtrl = null!;

    public virtual void ShowIntro(Action? onCompleted = null)
    {
        this.Show();
        _uiAnimCtrl.PlayIntro(onCompleted);
    }

    public void ShowOuttro(Action? onCompleted = null)
    {
        if (Node.Active) _uiAnimCtrl.PlayOuttro(onCompleted + Node.Hide);
        else onCompleted?.Invoke();
    }

    protected override void OnCreate() => _uiAnimCtrl = UIAnimCtrl.Below(Node);
}
