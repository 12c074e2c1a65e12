/*
 * Spins the prize wheel in a simulated game and checks the draw, the movement, the payment and the
 * daily limit of four. To make a prize certain, tests write the REWARD_SPIN_TODAY preference, the
 * list of slots still to be won, after the dialog is open and before the spin. A turn goes through
 * SpinBtn, the prize popup and its claim, and restarts in between show that it is neither lost nor
 * paid twice. SlotUnderPointer reads the winner from the screen, independently of the draw.
 */
namespace Brimlow.Tests;

public sealed class LuckySpinTests : IDisposable
{
    readonly Player _player = new();

    static GachaPopup Popup => UIManager.Instance.GachaPopup;

    public void Dispose() => _player.Dispose();

    /// <summary>The slot whose prize stands nearest to the pointer on the screen.</summary>
    internal static int SlotUnderPointer(Player player)
    {
        var pointer = player.Find("GachaPopup/Pointer").WorldPosition;
        // Distances are taken between world positions, so the current rotation of the wheel is
        // included.
        return Popup.SpinController.ListReward.Index()
            .MinBy(slot => Vector2.Distance(slot.Item.Coins.Node.WorldPosition, pointer)).Index;
    }

    /// <summary>
    /// The running sums are 50, 80 and 90. A roll of 49 is below 50 and gives 0, 50 needs the 80
    /// and gives 1, and 89 needs the 90 and gives 2. No sum exceeds 95, so it falls back to
    /// position 0.
    /// </summary>
    [Theory]
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    [InlineData(89, 2)]
    [InlineData(95, 0)]
    public void A_roll_falls_on_the_first_position_whose_running_sum_exceeds_it(int roll, int position) =>
        Assert.Equal(position, new RatioSpin { ratioSpin = [50, 30, 10] }.PositionOf(roll));

    [Fact]
    public void The_pointer_ends_inside_the_winning_slot_at_every_offset()
    {
        _player.Regular().OpenLuckySpin();
        _player.Wait(1);
        var wheel = Popup.SpinController;
        for (var slot = 0; slot < 8; slot++)
        {
            // Forty offsets for each of eight slots make 320 angles, including both ends of the
            // range.
            for (var offset = -50; offset <= -11; offset++)
            {
                // The wheel is set to its final angle directly, so the test concerns the geometry
                // and not the animation.
                wheel.Node.Rotation = wheel.StopAngle(slot, offset);
                Assert.Equal(slot, SlotUnderPointer(_player));
            }
        }
    }

    [Fact]
    public void Claiming_is_the_only_way_out_of_a_turn()
    {
        _player.Regular(coins: 0).OpenLuckySpin();
        // With slot 4 as the only one left, the prize is known in advance to be 500 coins.
        App.Prefs.Set("REWARD_SPIN_TODAY", ",4");
        _player.Click("SpinBtn");
        for (var second = 0; second < 7; second++)
        {
            // The button is looked up anew each second and may be missing, in which case nothing
            // is clicked.
            foreach (var button in _player.FindAll("GachaPopup/HideBtn")) _player.ClickAt(button.WorldRect.Center);
            _player.ClickAt(new(10, 900));
            _player.Wait(1);
        }

        _player.Click("PopupClaimRewardGacha/ClaimBtn");
        // Clicking the same spot again must not pay the 500 coins a second time.
        _player.ClickAt(App.Pointer.Position);
        _player.Wait(3);
        Assert.Equal((500, "500"), (_player.Saved.Coin, _player.Read("GachaPopup/CoinBar")));
    }

    /// <summary>
    /// One second quits soon after the click, before the claim. After seven, the prize is already
    /// on show.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void A_prize_that_was_left_by_quitting_waits_at_the_wheel_and_is_paid_once(float secondsBeforeQuitting)
    {
        _player.Regular(coins: 0).OpenLuckySpin();
        App.Prefs.Set("REWARD_SPIN_TODAY", ",4");
        _player.Click("SpinBtn");
        _player.Wait(secondsBeforeQuitting);

        _player.Launch().OpenLuckySpin();
        _player.ClaimSpin();
        _player.Launch().OpenLuckySpin();
        // The prize was claimed in the start before, so it may not be offered again.
        Assert.False(_player.Sees("PopupClaimRewardGacha"));
        Assert.Equal((500, "1/4"), (_player.Saved.Coin, _player.Read("GachaPopup/Count")));
    }

    [Theory]
    [InlineData(UserData.DataFileName)]
    [InlineData("preferences.json")]
    public void A_turn_and_its_prize_load_together_after_a_kill_while_the_disk_refuses_either_file(string refused)
    {
        _player.Regular(coins: 0).OpenLuckySpin();
        _player.Disk.Refuse(refused);
        // This preference is changed while the disk already refuses, so the turn has to work from
        // memory.
        App.Prefs.Set("REWARD_SPIN_TODAY", ",4");
        var errors = _player.ClickWithErrors("SpinBtn");
        _player.WaitFor(nameof(PopupClaimRewardGacha));
        // Whether the message is already up at this moment may differ, so it is closed only if it
        // is there.
        if (_player.Sees("SaveRefusedPopup")) _player.Dismiss("SaveRefusedPopup", "OkBtn");
        errors.AddRange(_player.ClickWithErrors("PopupClaimRewardGacha/ClaimBtn"));
        // Turn and claim together may report one error, not one for each attempt to save.
        Assert.Contains("could not be saved", Assert.Single(errors));

        DailyLoginTests.RestartWhileRefused(_player, killed: true);
        _player.OpenLuckySpin();
        Assert.False(_player.Sees("PopupClaimRewardGacha"));
        Assert.Equal((500, "1/4"), (UserData.Instance.Info.Coin, _player.Read("GachaPopup/Count")));
    }

    [Fact]
    public void The_wheel_slows_from_each_frame_to_the_next_whether_or_not_a_fixed_step_falls_between()
    {
        _player.Regular().OpenLuckySpin();
        _player.Click("SpinBtn");
        _player.Step(3);
        // The first turn is compared with a full circle, so it passes whatever its speed. After
        // that each frame may turn no further than the last, and at least 0.1 so that the wheel is
        // still moving.
        for (var (frame, lastTurn) = (0, 360f); frame < 200; frame++)
        {
            var before = Popup.SpinController.Node.Rotation;
            _player.Step();
            var turn = Popup.SpinController.Node.Rotation - before;
            Assert.InRange(turn, 0.1f, lastTurn);
            lastTurn = turn;
        }
    }

    [Fact]
    public void Every_slot_that_is_left_has_a_chance_at_every_turn()
    {
        _player.Boot();
        // Trying the rolls 0 to 99 counts the positions that can come up. The four tables must
        // reach 8, 7, 6 and 5 of them, one fewer for each slot already won.
        Assert.Equal([8, 7, 6, 5], Popup.DataSpinGacha.ratioSpinData.Select(chances =>
            Enumerable.Range(0, 100).Select(chances.PositionOf).Distinct().Count()));
    }

    [Fact]
    public void A_video_that_is_closed_early_turns_nothing()
    {
        _player.Regular().OpenLuckySpin();
        _player.SpinWheel();
        _player.ClaimSpin();
        // The second turn of the day has to be paid for with a video, unlike the first.
        _player.Click("SpinBtn");
        _player.CloseAd();

        Assert.Equal("1/4", _player.Read("GachaPopup/Count"));
        // The dialog can be closed, which shows that no turn was started that would hold it open.
        _player.Dismiss("GachaPopup");
    }

    /// <summary>
    /// At 5.5 seconds the video has reached its end and the turn counts, though its window was
    /// never closed. At 2.5 it has not, and the count stays at one.
    /// </summary>
    [Theory]
    [InlineData(5.5f, "2/4")]
    [InlineData(2.5f, "1/4")]
    public void A_video_watched_to_its_end_turns_the_wheel_though_the_game_quits_before_it_is_closed(
        float seconds, string count)
    {
        _player.Regular().OpenLuckySpin();
        _player.SpinWheel();
        _player.ClaimSpin();
        _player.Click("SpinBtn");
        _player.Wait(seconds);
        _player.Quit();

        _player.Launch().OpenLuckySpin();
        Assert.Equal((count, count == "2/4"), (_player.Read("GachaPopup/Count"), _player.Sees("PopupClaimRewardGacha")));
    }

    [Fact]
    public void The_outfit_slot_gives_each_outfit_once_and_otherwise_its_coins()
    {
        _player.Regular(coins: 0).OpenLuckySpin();
        // The first win gives outfit 2, and the next pays 800 coins in its place. After a new
        // launch outfit 5 follows without coins. Then both are owned, so even another launch
        // brings 800 coins, 1600 in all.
        Assert.Equal((2, 0), WinOutfitSlot());
        Assert.Equal((2, 800), WinOutfitSlot());

        _player.Launch().OpenLuckySpin();
        Assert.Equal((5, 800), WinOutfitSlot());

        _player.Launch().OpenLuckySpin();
        Assert.Equal((5, 1600), WinOutfitSlot());

        (int Outfit, int Coins) WinOutfitSlot()
        {
            // Only slot 0 is left, so the wheel has to stop at the outfit.
            App.Prefs.Set("REWARD_SPIN_TODAY", ",0");
            _player.SpinWheel();
            _player.ClaimSpin();
            return (App.Prefs.GetInt("skin_equip"), _player.Saved.Coin);
        }
    }

    [Fact]
    public void A_turn_after_midnight_in_a_dialog_left_open_does_not_cost_the_new_day()
    {
        _player.Regular().OpenLuckySpin();
        // A fresh day begins with all eight slots in the list.
        Assert.Equal(",0,1,2,3,4,5,6,7", App.Prefs.GetString("REWARD_SPIN_TODAY"));
        // The date changes while the dialog stays open, so this turn still belongs to the day on
        // which it was opened.
        _player.Clock.Advance(TimeSpan.FromDays(1));
        _player.SpinWheel();
        _player.ClaimSpin();

        _player.OpenLuckySpin();
        Assert.Equal("0/4", _player.Read("GachaPopup/Count"));
    }
}
