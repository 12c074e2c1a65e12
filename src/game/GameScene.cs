using Pelmar;

namespace Brimlow;

/// <summary>Assembles the game's one scene. Nodes are created, and drawn, in the order they stand here.</summary>
public sealed class GameScene : IModule
{
    public void BeforeScene() => App.Resources.AddTemplate(PelmarPopupForceUpdate.Template, UpdateDialog.Build);

    public Node BuildScene() => new Node("Game").Stretch().Holding(Managers(), ServicesLayout.Build(), Canvas());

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
        // Home and its room
        HomeLayout.Build(),

        // Decorating
        DecorLayout.Screen(),

        // Making a dessert
        PreCookingLayout.Screen(),
        MakeJellyLayout.Screen(),
        MakeGelatoLayout.Screen(),
        JellyDecorLayout.Screen(),

        // Its stream
        StreamLayout.Completed(),
        StreamLayout.Stream(),
        RewardLayout.Finished(),

        // The supermarket
        SupermarketLayout.Screen(),
        CheckoutLayout.Screen(),

        // The supermarket's stream
        MarketStreamLayout.Screen(),

        // Its end
        RewardLayout.EndLive(),

        // The boba shift
        BobaLayout.Screen(),
    ];

    static Node[] Dialogs() =>
    [
        // Of the dessert road
        RequestLayout.Popup(),

        // Offers lead to another screen, so they wait behind whatever else greets the player
        HomeDialogs.Special(),

        // Of the collection
        LuckySpinLayout.Dialog(),
        DailyLoginLayout.Calendar(),
        DailyLoginLayout.Outfit(),

        // Of home
        ProfileLayout.Settings(),
        TitlesLayout.List(),
        TitlesLayout.Announcement(),
        HomeDialogs.LevelUp(),
        HomeDialogs.NotEnoughMoney(),

        // Of any screen
        CommonDialogs.Ask(),
        CommonDialogs.RateUs(),
    ];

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
