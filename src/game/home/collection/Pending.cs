namespace Brimlow;

// Placeholders that keep the build whole until these screens exist.
public sealed class DecorPanel : PendingPanel { }
public sealed class ClaimRewardPopup : Popup;
public sealed class GachaPopup : Popup { public const int NUMBER_SPIN_MAX_PER_DAY = 4; public int NUMBER_SPIN_TODAY => 0; }
public sealed class DailyLoginPopup : Popup { public static bool IsComplete => false; public bool IsClaimed() => true; public void ShowDailyLogin(Action callOnCloseDone) => callOnCloseDone(); }

