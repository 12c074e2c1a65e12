/*
 * Runs the shift as a chain of turns. Start leads through the ready-go to CreateDataTea, which
 * draws an order and calls a customer; on arrival TakeOrder resets the cups, starts the clock and
 * opens the toppings. A full cup or a spent clock ends in EndTurn, which scores the turn and books
 * the next CreateDataTea two seconds later. A right cup also reaches CountCup after its jump, and
 * the eighth opens the FinishPanel there. Wrong turns cost only time, as the shift has no limit on
 * customers.
 */
namespace Brimlow;

/// <summary>The boba shift: customers order three toppings each, against the clock, until eight cups were right.</summary>
public sealed class PartTimeJobPanel : Component, IPanel
{
    public const int COUNT_MAX_CUSTOMERS = 8;
    public const int TIME_MAKE_ONE_BOBA_TEA = 6;
    const float SecondsBetweenCustomers = 2;

    // The orders not yet given. They carry over to the next shift, so none repeats until all 27 have come.
    readonly List<int[]> _arrays = [];
    /// <summary>
    /// The present order, bottom topping first, in numbers from 1 to 3.
    /// </summary>
    int[] _rightIndexTopping = [];
    /// <summary>
    /// Counts turns ended, right or wrong, while the next field counts the right ones; only the
    /// latter ends the shift.
    /// </summary>
    int _currentCustomer;
    int _currentCustomerTrue;
    bool _canPick;

    public required AudioParttimeJob AudioJobParttime { get; init; }
    public required CustomerJobParttime CustomerJobParttime { get; init; }
    public required CountdownTime CountdownTime { get; init; }
    public required ShiftProgress Progress { get; init; }
    public required HowToPlayPopup HowToPlayPopup { get; init; }
    public required ReadyGoText ReadyGoText { get; init; }
    public required FinishPanel FinishPanel { get; init; }
    public required CupOfBobaTea CurrentCup { get; init; }
    public required CupOfBobaTea ExampleCup { get; init; }
    public required Button ButtonClose { get; init; }
    public required Button HomeBtn { get; init; }
    public required Button ButtonStart { get; init; }

    /// <summary>Toppings are numbered from 1, in the order of these buttons and of <see cref="SpritesTopping"/>.</summary>
    public required IReadOnlyList<Button> ButtonToppings { get; init; }

    public required IReadOnlyList<Picture> SpritesTopping { get; init; }

    /// <summary>The marks for a right and for a wrong cup.</summary>
    public required Node ImageV { get; init; }

    /// <inheritdoc cref="ImageV"/>
    public required Node ImageX { get; init; }

    bool IsShiftOver => _currentCustomerTrue >= COUNT_MAX_CUSTOMERS;

    /// <summary>
    /// Order matters as well as content: 1, 2, 3 does not match 3, 2, 1.
    /// </summary>
    public static bool CheckExactlyCup(int[] cup, int[] order) => cup.SequenceEqual(order);

    // The shift has no entry or exit of its own: it is simply activated.
    public void ShowIntro(Action? onCompleted = null) { }

    public void ShowOuttro(Action? onCompleted = null) { }

    public void StartParttimeJob() => CreateDataTea();

    protected override void OnCreate()
    {
        // Button 0 picks topping 1, and the sprite is found again at topping - 1.
        foreach (var (index, button) in ButtonToppings.Index()) button.Clicked += () => PickTopping(index + 1);
        ButtonClose.Clicked += AskToLeave;
        HomeBtn.Clicked += () => UIManager.Instance.PartimeJobToHome(0);
        ButtonStart.Clicked += () =>
        {
            // The first order is drawn when both banners are done, 2.5 seconds after the click.
            ReadyGoText.Action(StartParttimeJob);
            AudioJobParttime.PlayReadyGo();
        };
    }

    protected override void OnEnable()
    {
        (_currentCustomer, _currentCustomerTrue, _canPick) = (0, 0, false);
        ClearCounter();
        Progress.Display(0);
        FinishPanel.Hide();
        HowToPlayPopup.ShowPopup();
        AudioJobParttime.PlayMusicBGParttimeJob();
    }

    void CreateDataTea()
    {
        if (_arrays.Count == 0) InitNewArray();
        _rightIndexTopping = App.Random.Pick(_arrays);
        // Arrays are compared by reference, so this removes exactly the one that was picked.
        _arrays.Remove(_rightIndexTopping);

        ClearCounter();
        // The first customer has nobody to follow. Later, this must run before ChangeCustomer,
        // because the clone copies the picture of the one leaving, which ChangeCustomer then
        // replaces.
        if (_currentCustomer > 0) CustomerJobParttime.MoveCustomerclone();
        // After the eighth right cup this call still comes, about when the finish window is up.
        // The old customer walks out, but none walks in, so TakeOrder is not called and no clock
        // starts.
        CustomerJobParttime.ChangeCustomer(TakeOrder, isLastCustomer: IsShiftOver);
    }

    void InitNewArray()
    {
        var toppings = Enumerable.Range(1, SpritesTopping.Count);
        // Three toppings in three places give 3 * 3 * 3 = 27 orders, from 1, 1, 1 to 3, 3, 3.
        _arrays.AddRange(from i in toppings from j in toppings from k in toppings select new[] { i, j, k });
    }

    void ClearCounter()
    {
        CurrentCup.Hide();
        ImageV.Hide();
        ImageX.Hide();
    }

    /// <summary>
    /// Called when the customer reaches the counter, just before the order is shown, so the example
    /// is already filled when it appears.
    /// </summary>
    void TakeOrder()
    {
        SpawnCupOfBobaTea();
        CountdownTime.StartCountdownTime(TIME_MAKE_ONE_BOBA_TEA, OutTimeMakeBoba);
        _canPick = true;
    }

    void SpawnCupOfBobaTea()
    {
        CurrentCup.ResetCup();
        CurrentCup.Show();
        SpawnCupOfBobaTeaExample();
    }

    void SpawnCupOfBobaTeaExample()
    {
        ExampleCup.ResetCup();
        foreach (var topping in _rightIndexTopping) ExampleCup.AddTopping(topping, SpritesTopping[topping - 1]);
    }

    void PickTopping(int topping)
    {
        if (_canPick) CurrentCup.AddTopping(topping, SpritesTopping[topping - 1], OnFinishCup);
    }

    void OnFinishCup(int[] toppings)
    {
        var exact = CheckExactlyCup(toppings, _rightIndexTopping);
        // Without this the clock could still run out and end the same turn a second time.
        CountdownTime.StopCountDownTime();
        EndTurn(exact);
        _canPick = false;
        (exact ? ImageV : ImageX).Show();
    }

    void OutTimeMakeBoba()
    {
        // _canPick stays true on this path, so it is the block that keeps a half-made cup from
        // being completed during the pause. ResetCup lifts it for the next order.
        CurrentCup.BlockAddTopping();
        EndTurn(exact: false);
    }

    void EndTurn(bool exact)
    {
        // The count comes first because IsShiftOver, CountCup and the next CreateDataTea all
        // depend on it.
        UpdateCountCustomer(exact);
        Run(CorCreateDataTea());
        AudioJobParttime.PlayClipResult(exact);
        CustomerJobParttime.SetHappyOrSad(exact);
        CurrentCup.AnimCupWhenDone(exact, CountCup);
    }

    void UpdateCountCustomer(bool exact)
    {
        _currentCustomer++;
        if (exact) _currentCustomerTrue++;
    }

    IEnumerable<Wait> CorCreateDataTea()
    {
        yield return Wait.Seconds(SecondsBetweenCustomers);
        CreateDataTea();
    }

    /// <summary>
    /// Reached only for a right cup, about 1.6 seconds after it was filled: one second of waiting
    /// and 0.6 of jump. That falls before the next order at two seconds, whose ResetCup would stop
    /// the jump and with it this call.
    /// </summary>
    void CountCup()
    {
        Progress.Display(_currentCustomerTrue);
        Progress.AnimText.AnimTextNow();
        if (IsShiftOver) FinishPanel.ShowPopup();
    }

    // The question covers the toppings, so the order's clock waits for the answer.
    void AskToLeave()
    {
        // Once the eighth cup is right the finish window is on its way, and leaving now would skip
        // the wages.
        if (IsShiftOver) return;
        CountdownTime.IsHeld = true;
        UIManager.Instance.AskPopup.ShowPopup(null, leave =>
        {
            // Released for either answer, since a hold left on would freeze the clock of later
            // orders too.
            CountdownTime.IsHeld = false;
            if (!leave) return;
            UIManager.Instance.PartimeJobToHome(0);
            SideJobLog.Left(FinishPanel.LAST_PASS_PARTIME);
        });
    }
}
