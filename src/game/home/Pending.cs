/*
 * Gives the home screens minimal types: HomePanel looks up its coin bar on each access and
 * completes HideElements at once, the popups add nothing to Popup, and InitABTest has no effect.
 */
namespace Brimlow;

// Placeholders that keep the build whole until these screens exist.
public sealed class HomePanel : PendingPanel { public CoinBarCtrl CoinBar => Node.Find<CoinBarCtrl>()!; public void HideElements(Action? onCompleted = null) => onCompleted?.Invoke(); }
public sealed class AchievementPanel : Popup;
public sealed class AchievementPopup : Popup;
public sealed class LevelUpPanel : Popup;
public sealed class NotEnoughMoneyPopup : Popup;
public sealed class SettingProfilePopup : Popup;
public sealed class SpecialPopup : Popup;
public sealed class ABTestMode : Component { public void InitABTest() { } }
