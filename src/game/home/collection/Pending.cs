namespace Brimlow;

// Placeholders that keep the build whole until these screens exist.
public sealed class DecorPanel : PendingPanel { }
public sealed class ClaimRewardPopup : Popup;
public sealed class GachaPopup : Popup;
public sealed class DailyLoginPopup : Popup;

