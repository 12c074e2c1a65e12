/*
 * Shows or hides a panel at once, invoking any callback while the panel is shown.
 */
namespace Brimlow;

public abstract class PendingPanel : Component, IPanel
{
    public void ShowIntro(Action? onCompleted = null)
    {
        this.Show();
        onCompleted?.Invoke();
    }

    public void ShowOuttro(Action? onCompleted = null)
    {
        onCompleted?.Invoke();
        this.Hide();
    }
}
