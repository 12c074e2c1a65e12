/*
 * Resets the lobby on each visit and leads the player to the jelly kitchen or the gelato. OnEnable
 * counts the visit and switches Make off, and ChooseDessert runs once the intro has ended. It sets
 * up a jelly request, either at once or after the player has turned down the gelato. The request
 * is kept in DataCache.RequestInfo, where the kitchen's phone button and the picker find it.
 */
namespace Brimlow;

/// <summary>The start of a stream: a viewer asks for a jelly or, every few visits, the gelato is on offer.</summary>
public sealed class PreCookingPanel : AnimatedPanel
{
    const float PhoneSeconds = 0.5f;

    /// <summary>
    /// Visits since the last offer of gelato, this one included. With CountToPlaySubGameplay at 2,
    /// visits 1 and 2 go to the jelly, and visit 3 makes the offer and sets the count back to 0.
    /// </summary>
    int _countPlayGame;

    public required IReadOnlyList<Picture> BotAvatarts { get; init; }
    public required TextArraySO BotNameData { get; init; }

    /// <summary>The number of plain visits between two offers of gelato.</summary>
    public int CountToPlaySubGameplay { get; init; }

    public required ViewerRequestNotify ViewerRequest { get; init; }
    public required VirtualCommentCtrl VirtualComment { get; init; }

    /// <summary>The bubble of the player's own line.</summary>
    public required Picture ChatMain { get; init; }

    public required Button MakeJellyBtn { get; init; }
    public required PhoneCtrl PhoneCtrl { get; init; }
    public required Sound SoundMessage { get; init; }
    public required Sound SoundBMG { get; init; }

    /// <summary>Seconds from the request until Make can be clicked.</summary>
    public required float TimeToComment { get; init; }

    /// <summary>Seconds from the request until the phone pops up.</summary>
    public required float TimeShowMessage { get; init; }

    public static bool SuitableItem(DecorItemSO item) => LevelUtils.GetUserLevel() >= item.LevelRequire;

    /// <summary>
    /// Adding the delegates also works when onCompleted is null; otherwise the caller's action runs
    /// before ChooseDessert.
    /// </summary>
    public override void ShowIntro(Action? onCompleted = null) => base.ShowIntro(onCompleted + ChooseDessert);

    public void SetupForMakeJelly()
    {
        // The same request is stored and shown, so what the banner says and what the picker marks
        // as requested agree.
        ViewerRequest.SetRequest(DataCache.RequestInfo = GetViewerRequest());
        // Both delays start now and do not wait for each other. With the layout's values the phone
        // pops up after 0.2 seconds and Make is enabled after 2, whether or not the notice has
        // ended.
        this.Delay(TimeToComment, () => MakeJellyBtn.Interactable = true);
        this.Delay(TimeShowMessage, () =>
        {
            AudioManager.Instance.PlaySoundEffect(SoundMessage);
            PhoneCtrl.ScaleTo(1, PhoneSeconds, Ease.OutBack).OnDone(() => PhoneCtrl.PlayNotice(PutPhoneAway));
        });

        // The banner waits until the phone has shrunk away, since the layout puts both at the same
        // height.
        void PutPhoneAway() => PhoneCtrl.ScaleTo(0, PhoneSeconds, Ease.InBack).OnDone(() => ViewerRequest.Show());
    }

    public ViewerRequest GetViewerRequest()
    {
        var plate = DecorItemData.GetDecorItemByType(DecorType.Plate)[0];
        return new ViewerRequest
        {
            Items = [plate, Any(DecorType.Jellywater), Any(DecorType.Mold), Any(DecorType.Topping1)],
            Reward = RandomUtils.Random(GameManager.Instance.RewardSO.ViewerRequestCoins),
            BotAvt = RandomUtils.Random(BotAvatarts),
            BotName = RandomUtils.Random(BotNameData.Texts),
        };

        // Draws only from items within the player's level. Price plays no part, so a viewer can
        // ask for something that the player has yet to buy.
        static DecorItemSO Any(DecorType type) =>
            RandomUtils.Random(DecorItemData.GetDecorItemByType(type).FindAll(SuitableItem));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MakeJellyBtn.Clicked += () =>
        {
            StepEvents.StartJelly();
            UIManager.Instance.ShowMakeJellyPanel();
        };
        App.Scene.Root.Find<TutorialCtrl>()?.SetDoneTutorial();
    }

    protected override void OnEnable()
    {
        _countPlayGame++;
        MakeJellyBtn.Interactable = false;
        ViewerRequest.Hide();
        // PhoneCtrl starts at scale 0, from which SetupForMakeJelly lets it grow to 1.
        PhoneCtrl.Scaled(0);
        VirtualComment.Clear();
        VirtualComment.AddCmt(new Comment { Content = App.Strings["L.welcome"], FrameCmt = ChatMain, IsUser = true });
        VirtualComment.StartComment();
        AudioManager.Instance.PlayBMG(SoundBMG);
    }

    protected override void OnDisable() => this.CancelTweens();

    void ChooseDessert()
    {
        if (_countPlayGame <= CountToPlaySubGameplay)
        {
            SetupForMakeJelly();
            return;
        }

        // Set back before the player answers, so turning the gelato down also starts a new round
        // of plain visits.
        _countPlayGame = 0;
        UIManager.Instance.SpecialPopup.ShowSpecialPopup(SpecialPopupType.SpecialLevel, accepted =>
        {
            if (accepted) StartGelato();
            else SetupForMakeJelly();
        });
    }

    static void StartGelato()
    {
        StepEvents.StartGelato();
        UIManager.Instance.ShowMakeGelatoPanel();
    }
}
