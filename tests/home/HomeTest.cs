namespace Brimlow.Tests;

/// <summary>A player at home, with short cuts for what would otherwise take a whole stream.</summary>
public abstract class HomeTest : IDisposable
{
    static readonly string[] Greetings = ["DailyLoginPopup", "SpecialPopup", "AchievementPanel"];

    protected Player Player { get; } = new();

    protected static UIManager UI => UIManager.Instance;

    protected string OpenDialogs => string.Join(' ', Greetings.Where(Player.Sees));

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Player.Dispose();
    }

    protected static void Reach(int level) => UserData.Instance.AddExp(Player.ExpOf(level) - UserData.Instance.Info.Exp);

    /// <summary>Leaves home, has something happen, and arrives again.</summary>
    protected void ComeHome(Action? meanwhile = null)
    {
        Player.Wait(1);
        UI.Home.Hide();
        meanwhile?.Invoke();
        UI.Home.ShowIntro();
        Player.Wait(2);
    }
}
