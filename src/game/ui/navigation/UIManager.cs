/*
 * Finds the screens, dialogs and overlays under the game canvas by their type and remembers them.
 * A property goes through Require to Lookup, which answers from the shared dictionary or else
 * searches the node tree and stores what it finds. Index can fill the dictionary beforehand in a
 * single walk, but nothing depends on its having run. Destroyed components are passed over, so a
 * replacement under the canvas is found at the next read.
 */
namespace Brimlow;

/// <summary>Sits on the game canvas and knows every screen and dialog under it.</summary>
public sealed partial class UIManager : SingletonDontDestroy<UIManager>
{
    /// <summary>
    /// Keyed by exact runtime type. An entry may outlive its component, so every read must check
    /// IsDestroyed before using it.
    /// </summary>
    readonly Dictionary<Type, Component> _found = [];

    public Node GameCanvas => Node;
    public Vector2 CanvasSize => Node.Size;

    public HomePanel Home => Require<HomePanel>();
    public DecorPanel Decor => Require<DecorPanel>();
    public PreCookingPanel PreCooking => Require<PreCookingPanel>();
    public MakeJellyPanel MakeJelly => Require<MakeJellyPanel>();
    public MakeGelatoPanel MakeGelato => Require<MakeGelatoPanel>();
    public JellyDecorPanel JellyDecor => Require<JellyDecorPanel>();
    public CompletedPanel Completed => Require<CompletedPanel>();
    public GamePlayLivePanel GamePlayLive => Require<GamePlayLivePanel>();
    public FinishedPanel FinishedPanel => Require<FinishedPanel>();
    public SupermarketPanel Supermarket => Require<SupermarketPanel>();
    public PayPanel PayPanel => Require<PayPanel>();
    public SupermarketLivePanel SupermarketLive => Require<SupermarketLivePanel>();
    public EndLivePanel EndLive => Require<EndLivePanel>();
    public PartTimeJobPanel PartTimeJob => Require<PartTimeJobPanel>();

    public AchievementPanel Achievement => Require<AchievementPanel>();
    public AchievementPopup AchiePopup => Require<AchievementPopup>();
    public AskPopup AskPopup => Require<AskPopup>();
    public ClaimRewardPopup ClaimReward => Require<ClaimRewardPopup>();
    public GachaPopup GachaPopup => Require<GachaPopup>();
    public GiftPopup GiftPopup => Require<GiftPopup>();
    public LevelUpPanel LevelUpPanel => Require<LevelUpPanel>();
    /// <summary>
    /// Asks for the same type as ViewerRequest, so both names give the same popup.
    /// </summary>
    public ViewerRequestPopup MissionPopup => Require<ViewerRequestPopup>();
    public NotEnoughMoneyPopup NotEnoughMoney => Require<NotEnoughMoneyPopup>();
    public RateUsPopup RateUs => Require<RateUsPopup>();
    public SettingProfilePopup SettingProfile => Require<SettingProfilePopup>();
    public SpecialPopup SpecialPopup => Require<SpecialPopup>();
    public ViewerRequestPopup ViewerRequest => Require<ViewerRequestPopup>();

    public ClaimCoinCtrl CoinAnim => Require<ClaimCoinCtrl>();
    public FadeTransition FadeTransition => Require<FadeTransition>();
    public NotifyCtrl Notify => Require<NotifyCtrl>();
    public TouchScreenCtrl TouchScreen => Require<TouchScreenCtrl>();
    public TransitionPanel Transition => Require<TransitionPanel>();

    /// <summary>Null once the calendar has been finished and has destroyed itself.</summary>
    public DailyLoginPopup? DailyLogin => Lookup<DailyLoginPopup>();

    /// <summary>Learns in one walk where every screen and dialog is, which each would otherwise take at its first use.</summary>
    public void Index()
    {
        foreach (var node in Node.Subtree())
        {
            foreach (var component in node.Components)
            {
                var type = component.GetType();
                // The first live component of a type is kept and later ones are skipped; an entry
                // whose component has been destroyed is overwritten. The && binds before the ||,
                // so a destroyed candidate is skipped whatever is kept.
                if (component.IsDestroyed || _found.TryGetValue(type, out var kept) && !kept.IsDestroyed) continue;
                _found[type] = component;
            }
        }
    }

    /// <summary>
    /// Turns a missing screen into an exception that names its type, so the properties built on it
    /// never return null.
    /// </summary>
    T Require<T>() where T : Component =>
        Lookup<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    T? Lookup<T>() where T : Component
    {
        // The cast cannot fail, because both writers store a component under its own exact type.
        if (_found.TryGetValue(typeof(T), out var kept) && !kept.IsDestroyed) return (T)kept;

        // By exact type, since one screen's class may be the base of another's.
        var found = Node.FindAll<T>().FirstOrDefault(component => component.GetType() == typeof(T));
        // A miss is not remembered: a component added later will still be found, but each read of
        // an absent one, such as a finished calendar, searches the whole tree again.
        if (found is not null) _found[typeof(T)] = found;
        return found;
    }
}
