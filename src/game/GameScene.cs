/*
 * Builds the game's node tree: managers and services first, then a canvas holding screens, dialogs
 * and overlays. The canvas spreads three lists into one run of siblings, so a node's place in its
 * list, and its list's place in the canvas, decide what it covers.
 */
using Pelmar;

namespace Brimlow;

/// <summary>Assembles the game's one scene. Nodes are created, and drawn, in the order they stand here.</summary>
public sealed class GameScene : IModule
{
    /// <summary>
    /// Hands over the builder uncalled, so this dialog is not among the canvas's children.
    /// </summary>
    public void BeforeScene() => App.Resources.AddTemplate(PelmarPopupForceUpdate.Template, UpdateDialog.Build);

    /// <summary>
    /// Arguments run left to right, so the managers' resources are loaded before any screen is
    /// built.
    /// </summary>
    public Node BuildScene() => new Node("Game").Stretch().Holding(Managers(), ServicesLayout.Build(), Canvas());

    /// <summary>
    /// The load paths are plain strings, so the compiler will not notice a renamed asset.
    /// </summary>
    static Node Managers() => new Node("Managers").With(
        new GameManager
        {
            RewardSO = App.Resources.Load<GameRewardDataSO>("SO/GameReward-1"),
            CharSound = App.Resources.Load<CharacterSoundSO>("SO/CharacterSound"),
            GameSound = App.Resources.Load<GameSoundSO>("SO/GameSound"),
            DataLive = App.Resources.Load<DataByLevel>("SO/DataByLevel"),
        },
        new AudioManager { AudioClick = new(Bus.Sound) { Clip = Kit.Sound("click"), IgnoresSuspension = true } },
        new ItemDecorManager(),
        new SmartPool());

    static Node Canvas() => new Node("Canvas").Stretch()
        .With(new DetectDeviceIpad { ReferenceSize = new(1080, 1920) }, new UIManager())
        .Holding([.. Screens(), .. Dialogs(), .. OverEverything()]);

    static Node[] Screens() =>
    [
        HomeLayout.Build(),
        DecorLayout.Screen(),

        PreCookingLayout.Screen(),
        MakeJellyLayout.Screen(),
        MakeGelatoLayout.Screen(),
        JellyDecorLayout.Screen(),
        ShelfLayout.Screen(),
        StreamLayout.Completed(),
        StreamLayout.Stream(),
        RewardLayout.Finished(),

        SupermarketLayout.Screen(),
        CheckoutLayout.Screen(),
        MarketStreamLayout.Screen(),
        RewardLayout.EndLive(),

        BobaLayout.Screen(),
    ];

    /// <summary>
    /// When two are open the later one covers the earlier: LevelUp, for instance, is drawn over
    /// Settings.
    /// </summary>
    static Node[] Dialogs() =>
    [
        RequestLayout.Popup(),

        // Offers lead to another screen, so they wait behind whatever else greets the player.
        HomeDialogs.Special(),

        LuckySpinLayout.Dialog(),
        DailyLoginLayout.Calendar(),
        DailyLoginLayout.Outfit(),

        ProfileLayout.Settings(),
        TitlesLayout.List(),
        TitlesLayout.Announcement(),
        HomeDialogs.LevelUp(),
        HomeDialogs.NotEnoughMoney(),

        CommonDialogs.Ask(),
        CommonDialogs.RateUs(),

        // Over any other dialog, since it may open whatever the player is doing.
        CommonDialogs.SaveRefused(),
    ];

    /// <summary>
    /// A toast shows above every dialog but below the fade, transition and loading overlays; tap
    /// effects, being last, show even over loading.
    /// </summary>
    static Node[] OverEverything() =>
    [
        Overlays.CoinBurst(),
        CommonDialogs.Toast(),
        Overlays.Fade(),
        Overlays.Transition(),
        Overlays.Loading(),
        Overlays.TapEffects(),
    ];
}
