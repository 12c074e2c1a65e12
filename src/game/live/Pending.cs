/*
 * Gives callers the panel types and method signatures they compile against. The methods declared
 * here have empty bodies, so calling one shows nothing and leads nowhere.
 */
namespace Brimlow;

// Placeholders that keep the build whole until these screens exist.
public sealed class CompletedPanel : PendingPanel { public void ShowCompletedPanel(Node item) { } }
public sealed class GamePlayLivePanel : PendingPanel { public void ShowPanel() { } }
public sealed class FinishedPanel : PendingPanel { public void ShowPanel(Picture? screenshotImage, Vector2 position, int coin) { } }
public sealed class EndLivePanel : PendingPanel { public void ShowPanel(Picture? texture, Vector2 position, int coin, int viewer) { } }
public sealed class GiftPopup : Popup;
