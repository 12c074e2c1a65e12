/*
 * Creates the rectangle at the first load that the condition allows, and keeps it, so that later
 * calls to LoadAd load the same view again. The condition is looked up once, in OnCreate, but
 * asked at every load. The place is settled at creation: a new position passed to LoadAd has no
 * effect until DestroyBannerView has run.
 */
namespace Brimlow;

/// <summary>A medium rectangle straight from the network, behind the <see cref="IAdsCondition"/> on its node, if any.</summary>
public sealed class MrecBanner : SingletonDontDestroy<MrecBanner>
{
    const string TestUnitId = "test-rectangle";

    IBannerAd? _bannerView;
    IAdsCondition? _adsCondition;

    public required string ANDROID_AD_UNIT_ID { get; init; }
    public bool IsDebug { get; init; }
    public int WidthPixel { get; private set; }

    bool IsSuitable => _adsCondition?.IsSuitable() ?? true;

    public bool LoadAd(AdPosition adPos)
    {
        // False means that nothing was requested. True says only that a load has begun, which may
        // still fail.
        if (!IsSuitable) return false;
        (_bannerView ?? CreateBannerView(adPos)).Load();
        return true;
    }

    public void LoadAd(int xPos, int yPos)
    {
        if (IsSuitable) (_bannerView ?? CreateBannerView(xPos, yPos)).Load();
    }

    public IBannerAd CreateBannerView(AdPosition adPos) => Create(adPos, corner: null);

    public IBannerAd CreateBannerView(int xPos, int yPos) => Create(AdPosition.TopLeft, new Vector2(xPos, yPos));

    public void DestroyBannerView()
    {
        _bannerView?.Destroy();
        _bannerView = null;
    }

    public void LogAdImpression(PaidValue paid) =>
        DirectRevenue.OfBanner(_bannerView, paid, "mrec_banner", "Log ad mrec impression fail!");

    protected override void OnCreate() => _adsCondition = Node.Get<IAdsCondition>();

    protected override void OnFirstFrame() => WidthPixel = (int)Node.ExtraSize.X;

    IBannerAd Create(AdPosition position, Vector2? corner)
    {
        // The field holds one view at a time; without this step the old view would lose its
        // reference here and could no longer be destroyed.
        DestroyBannerView();
        var view = App.Service<IAdNetwork>().CreateBanner(
            new(IsDebug ? TestUnitId : ANDROID_AD_UNIT_ID, AdSize.MediumRectangle, position) { Corner = corner });
        view.LoadFailed += error => App.Log.Error($"Mrec banner view failed to load an ad with error : {error}");
        // The report takes its source from _bannerView and not from the view that raised the
        // event, so it relies on that field still holding this view.
        view.Paid += LogAdImpression;
        view.Clicked += AdsManager.Instance.BlockAdResume;
        return _bannerView = view;
    }
}
