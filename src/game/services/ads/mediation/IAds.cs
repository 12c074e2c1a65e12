namespace Brimlow;

/// <summary>What <see cref="AdsManager"/> asks of a mediation adapter. Callbacks are told whether an ad was ready.</summary>
public interface IAds
{
    void InitMediation(Action? blockResumeAd);

    void ShowBanner();

    void HideBanner();

    void ShowVideo(string rewardFor, Action<string>? showTextNoAdAvailable, Action<bool>? showRewardCallBack);

    void ShowInter(string interWhere, Action<bool>? showInterCallBack);

    bool ShowMrec();

    void HideMrec();
}
