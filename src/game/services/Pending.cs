/*
 * Answers calls for ads, tracking, timing and permission with fixed values or empty methods, apart
 * from LOADING_DONE, which keeps what it is given, and ShowVideo, which calls onRewarded before it
 * returns, so that the reward comes ahead of whatever the caller does next.
 */
namespace Brimlow;

// Placeholders that keep the build whole until these screens exist.
public sealed class AdsManager : SingletonDontDestroy<AdsManager> { public bool LOADING_DONE { get; set; } public bool ShowMrec() => false; public void HideMrec() { } public static int LEVEL => 0; public void ShowInter(string where) { } public void ShowVideo(Action onRewarded, string rewardFor) => onRewarded(); }
public sealed class AudioAdsManager : SingletonDontDestroy<AudioAdsManager> { public bool IsIconAdsPlaying => false; }
public enum MukbangRewardFor { PlaySubGameplay }
/// <summary>
/// Both methods have empty bodies, so a call records nothing.
/// </summary>
public static class FirebaseTrackingEvent { public static void LogLevelStart(int currentGold) { } public static void LogEvent1Param(string eventName, string param1, string value1) { } }
public sealed class GameTimer : SingletonDontDestroy<GameTimer> { public void StartTimer() { } }
public sealed class NotiPermission : SingletonDontDestroy<NotiPermission> { public void RequestPermissionNotification() { } }
