namespace Brimlow;

/// <summary>The game's one door to advertising. It decides when an ad may be shown; the mediation shows it.</summary>
public sealed partial class AdsManager : SingletonDontDestroy<AdsManager>
{
    const float ResumeBlockSeconds = 0.8f, ResumeDelay = 0.25f, BannerTick = 5;
    const int CountedInterstitials = 20;

    IAds? _adsMediation;
    Action? _onRewarded;
    Tween? _unblockTimer;
    Tween? _resumeAd;
    bool _blockResumeAd;
    bool _showBanner;

    /// <summary>Raised, with no text of its own, when a video is asked for and none is ready.</summary>
    public event Action<string>? ShowTextNotiNoAdAvailable;

    /// <summary>When the wait for the next interstitial began, on the game clock.</summary>
    public static double lastTimeShowInter { get => Instance.IntervalStart; set => Instance.IntervalStart = value; }

    public bool HienQcDefaultFalse { get; init; }

    /// <summary>Seconds without an interstitial at each start, if that is longer than their interval.</summary>
    public int TimeBlockInterAdFirstSession { get; init; }

    /// <summary>Each time it is set to true, one more banner loop starts.</summary>
    public bool LOADING_DONE
    {
        get;
        set
        {
            field = value;
            if (!value) return;
            ShowBanner();
            Run(BannerLoop());
        }
    }

    double IntervalStart { get; set; }

    public void InitMediation()
    {
        _adsMediation ??= IronsourcesUtils.Instance;
        _adsMediation?.InitMediation(BlockAdResume);
        LoadAOA();
    }

    public bool CanShowInter() => HIEN_QC && App.Time.Now >= lastTimeShowInter + ADS_INTERVAL;

    /// <summary>Shows an interstitial if one is due.</summary>
    public void ShowInter(string interWhere)
    {
        App.Log.Info("Call show inter !");
        if (!CanShowInter()) return;
        App.Log.Info("Call show inter pass !");
        BlockAdResume();
        Inter(interWhere);
    }

    /// <summary>Shows a rewarded video. The callback never runs if there is none, or if it is closed early.</summary>
    public void ShowVideo(Action? onRewarded, MukbangRewardFor rewardFor) => ShowVideo(onRewarded, rewardFor.ToString());

    /// <inheritdoc cref="ShowVideo(Action, MukbangRewardFor)"/>
    public void ShowVideo(Action? onRewarded, string rewardFor)
    {
        if (!HIEN_QC) return;
        _onRewarded = onRewarded ?? _onRewarded;
        BlockAdResume();
        AppflyerTrackingEvent.SendEventShowReward();
        _adsMediation?.ShowVideo(rewardFor, ShowTextNotiNoAdAvailable, shown => _blockResumeAd &= shown);
    }

    public void OnRewarded()
    {
        if (RESET_INTERVAL_BEFORE_REWARD) lastTimeShowInter = App.Time.Now;
        (var pay, _onRewarded) = (_onRewarded, null);
        pay?.Invoke();
        BlockAdResume();
    }

    /// <returns>Whether to leave room for the medium rectangle, which may still turn out empty.</returns>
    public bool ShowMrec() => _adsMediation?.ShowMrec() ?? false;

    public void HideMrec() => _adsMediation?.HideMrec();

    /// <summary>Lets the banner come back at the loop's next tick.</summary>
    public void ShowBanner() => _showBanner = true;

    public void HideBanner()
    {
        _showBanner = false;
        AdMobBanner.Instance.DestroyBannerView();
        _adsMediation?.HideBanner();
    }

    public void LoadAOA() => AppOpenAdController.Instance.LoadAppOpenAd();

    public void ShowAOA() => AppOpenAdController.Instance.ShowAppOpenAd();

    /// <summary>Keeps a resume ad from following the return from something that the game itself opened.</summary>
    public void BlockAdResume()
    {
        _blockResumeAd = true;
        _unblockTimer?.Cancel();
        _unblockTimer = this.Delay(ResumeBlockSeconds, () => _blockResumeAd = false);
    }

    public void ShowResumeAd()
    {
        App.Log.Info("call resume ad !");
        var isNewcomer = SESSION_TIME <= 1 && LEVEL < 1;
        if (!LOADING_DONE || !HIEN_QC || !RESUME_ADS || isNewcomer) return;

        _resumeAd?.Cancel();
        _resumeAd = this.Delay(ResumeDelay, () =>
        {
            if (_blockResumeAd) return;
            App.Log.Info("call resume ad show !");
            if (RESUME_INTER) Inter("resume_ad");
            else ShowAOA();
        });
    }

    protected override void OnFirstFrame()
    {
        if (TimeBlockInterAdFirstSession > ADS_INTERVAL) lastTimeShowInter = TimeBlockInterAdFirstSession - ADS_INTERVAL;
        _adsMediation = IronsourcesUtils.Instance;
        SESSION_TIME++;
    }

    void Inter(string interWhere)
    {
        AppflyerTrackingEvent.SendEventShowInter();
        _adsMediation?.ShowInter(interWhere, shown =>
        {
            if (!shown) _blockResumeAd = false;
            else if (++NUMBER_INTER_SHOW <= CountedInterstitials) AppflyerTrackingEvent.SendEventInterXTime(NUMBER_INTER_SHOW);
        });
    }

    IEnumerable<Wait> BannerLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(BannerTick);
            if (!HIEN_QC || !_showBanner) continue;

            if (COLLAP_BANNER_ADMOB)
            {
                AdMobBanner.Instance.LoadAd(BANNER_TYPE.COLLAPSIBLE, isAutoReloadAds: true);
                _adsMediation?.HideBanner();
            }
            else
            {
                App.Log.Info("ShowBanner");
                _adsMediation?.ShowBanner();
            }
        }
    }
}
