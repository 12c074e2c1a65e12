/*
 * Follows the daily gift from the claim click to the coins, outfit and claim count that are
 * stored, with a clock, locale and disk that the tests control. Each test sets the CurrentClaimed
 * preference before the game starts, because the start decides whether a gift is offered. Later
 * starts on the same or another day show whether the gift is paid once. The last tests make the
 * disk refuse a file, and check that gift and claim stay together until both can be written.
 * RestartWhileRefused is shared with the lucky spin tests.
 */
using System.Globalization;

namespace Brimlow.Tests;

public sealed class DailyLoginTests : IDisposable
{
    readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Eight_days_bring_seven_gifts_and_four_different_spins_each()
    {
        // The seventh gift is the outfit skin7 and so pays 0 coins. On day 8 the index 7 lies past
        // the end, and ElementAtOrDefault gives 0 as well.
        int[] gifts = [80, 120, 180, 250, 350, 500, 0];
        _player.Prefs["CurrentClaimed"] = 0;
        _player.Regular();

        for (var day = 1; day <= 8; day++)
        {
            var coins = _player.Saved.Coin;
            Assert.Equal(day <= 7, _player.Sees("DailyLoginPopup"));
            if (day <= 7) _player.ClaimDailyGift();
            Assert.Equal(coins + gifts.ElementAtOrDefault(day - 1), _player.Saved.Coin);
            Assert.Equal(day >= 7, _player.Saved.PurchasedItems.Contains("skin7"));

            _player.OpenLuckySpin();
            Assert.Equal("0/4", _player.Read("GachaPopup/Count"));
            // Four different slots in four spins means that a slot once won is out of the draw for
            // the rest of the day.
            Assert.Equal(4, Enumerable.Range(0, 4).Select(_ => SpinForSlot()).Distinct().Count());
            Assert.True(_player.Sees("OutOfSpins") && !_player.Sees("SpinBtn"));
            _player.SettleAtHome();
            // The coin bar is compared with the save after the gift and four spins, so a prize
            // that was paid but not shown would fail.
            Assert.Equal($"{_player.Saved.Coin}", _player.Read("HomePanel/CoinBar"));
            // The button disappears once the seventh gift is claimed, which happens earlier in the
            // same round of the loop.
            Assert.Equal(day < 7, _player.Sees("DailyBtn"));

            // The day has to change before the restart, so that the new start finds a new day and
            // fresh spins.
            _player.Clock.Advance(TimeSpan.FromDays(1));
            _player.Restart();
        }
    }

    [Theory]
    [InlineData(0, 80, 0)]
    [InlineData(6, 0, 7)]
    public void Closing_before_the_stamp_lands_still_pays_once(int claimed, int coins, int outfit)
    {
        _player.Prefs["CurrentClaimed"] = claimed;
        _player.Regular(coins: 0).Click("DailyLoginPopup/ClaimBtn");
        // A second click on the same spot, while the claim is still being shown, must not pay
        // again.
        _player.ClickAt(App.Pointer.Position);
        // The popup is closed at once, so the payment may not depend on the stamp animation
        // reaching its end.
        _player.Dismiss("DailyLoginPopup");
        _player.Wait(3);

        // With 6 claimed, the seventh gift gives 0 coins, raises the count to 7 and puts on outfit
        // 7. With 0 claimed it gives 80 coins and leaves outfit 0.
        Assert.Equal((coins, claimed + 1), (_player.Saved.Coin, App.Prefs.GetInt("CurrentClaimed")));
        Assert.Equal($"{coins}", _player.Read("HomePanel/CoinBar"));
        Assert.Equal([$"skin_{outfit}"], _player.Find("Room/Vude").Require<Puppet>().Skins);
        Assert.Equal(claimed == 6, _player.Sees("ClaimRewardPopup"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    public void The_next_slot_waits_for_another_day_however_many_are_missed(int daysLater, bool claimable)
    {
        _player.Platform.Locale = new("fr-FR");
        _player.Prefs["CurrentClaimed"] = 0;
        _player.Regular().ClaimDailyGift();
        _player.Clock.Advance(TimeSpan.FromDays(daysLater));
        _player.Launch().SettleAtHome();
        _player.Click("DailyBtn");

        // After four days there is still a single seal: missed days neither stamp slots nor skip
        // them, they only open the next one.
        Assert.Single(_player.FindAll("DailyLoginPopup/Seal"));
        Assert.Equal(claimable, _player.Sees("DailyLoginPopup/ClaimBtn"));
    }

    // 12 January reads in French as 1 December.
    [Theory]
    [InlineData("en-US", "ru-RU", "2026-03-02")]
    [InlineData("en-US", "fr-FR", "2027-01-12")]
    [InlineData("en-US", "de-DE", "2026-03-02")]
    [InlineData("de-DE", "en-US", "2026-03-02")]
    public void Todays_gift_is_paid_once_whatever_the_language_of_the_next_start(string claimedIn, string startedIn, string day)
    {
        // Ten hours past midnight keeps the moment away from the change of day.
        _player.Clock.SetUtcNow(DateTimeOffset.Parse(day, CultureInfo.InvariantCulture).AddHours(10));
        _player.Platform.Locale = new(claimedIn);
        _player.Prefs["CurrentClaimed"] = 0;
        _player.Regular(coins: 0).ClaimDailyGift();
        // The date is stored as year, month, day whatever the locale, so a start in another
        // language can read it back.
        Assert.Equal(day, App.Prefs.GetString("LastLoginDate"));

        _player.Platform.Locale = new(startedIn);
        _player.Launch().SettleAtHome();
        _player.Click("DailyBtn");
        Assert.False(_player.Sees("DailyLoginPopup/ClaimBtn"));

        _player.Clock.Advance(TimeSpan.FromDays(1));
        _player.Launch().SettleAtHome();
        _player.Click("DailyBtn");
        Assert.True(_player.Sees("DailyLoginPopup/ClaimBtn"));
        // The claim is open again on the next day but has not been clicked, so the coins are still
        // those of the first gift.
        Assert.Equal(80, _player.Saved.Coin);
    }

    // As the game wrote it before, in the culture of the interface.
    [Theory]
    [InlineData("fr-FR", "02/03/2026 00:00:00", false)]
    [InlineData("en-US", "3/2/2026 12:00:00 AM", false)]
    [InlineData("ru-RU", "01.03.2026 0:00:00", true)]
    [InlineData("en-US", "not a date", true)]
    public void A_claim_stored_in_the_interface_culture_still_counts(string culture, string stored, bool claimable)
    {
        // The simulated day is 2 March 2026. The French and American texts name that day and block
        // the claim, the Russian one names the day before, and a text that is no date counts as no
        // claim today.
        _player.Platform.Locale = new(culture);
        _player.Prefs["CurrentClaimed"] = 1;
        _player.Prefs["LastLoginDate"] = stored;
        _player.Regular().SettleAtHome();
        _player.Click("DailyBtn");

        Assert.Equal(claimable, _player.Sees("DailyLoginPopup/ClaimBtn"));
    }

    [Theory]
    [InlineData("the next save")]
    [InlineData("a pause")]
    [InlineData("quitting")]
    public void A_gift_that_the_disk_refused_is_saved_once_it_can_be_and_the_player_is_told_both_times(string retry)
    {
        _player.Prefs["CurrentClaimed"] = 0;
        _player.Regular(coins: 0);
        // The refusal begins only after the start, so the first save that fails is the one made by
        // the claim.
        _player.Disk.Refuse(UserData.DataFileName);
        ClaimWhileRefused();

        _player.WaitFor("SaveRefusedPopup/Folder");
        Assert.Equal(_player.DataFolder, _player.Read("SaveRefusedPopup/Folder"));
        // Saved shows what reached the disk, which is still the old 0 coins.
        Assert.Equal(0, _player.Saved.Coin);
        _player.Dismiss("SaveRefusedPopup", "OkBtn");

        _player.Disk.Free(UserData.DataFileName);
        // Only this case changes another preference. The other two have nothing new to save and
        // must rely on the pause or on quitting to write the gift.
        if (retry == "the next save") App.Prefs.Set("MUSIC", 0.5f);
        App.Prefs.Save();
        if (retry == "the next save") _player.Step();
        if (retry == "a pause") _player.Run.SetPaused(true);
        if (retry == "quitting") _player.Quit();
        Assert.Equal(80, _player.Saved.Coin);
        // After quitting no game is running that could show the second message.
        if (retry == "quitting") return;

        _player.Run.SetPaused(false);
        _player.Step();
        // The player was told of the refusal, so the success has to be announced too, as a notice
        // and not as another popup.
        Assert.Equal(App.Strings["Save.again"], _player.Read("NotifyCtrl"));
        Assert.False(_player.Sees("SaveRefusedPopup"));
    }

    [Theory]
    [InlineData(UserData.DataFileName, true)]
    [InlineData(UserData.DataFileName, false)]
    [InlineData("preferences.json", true)]
    [InlineData("preferences.json", false)]
    public void A_gift_and_its_claim_load_together_while_the_disk_refuses_either_file(string refused, bool killed)
    {
        _player.Prefs["CurrentClaimed"] = 0;
        _player.Regular(coins: 0);
        _player.Disk.Refuse(refused);
        ClaimWhileRefused();

        // Three starts in a row show that the pending gift survives being loaded and refused
        // again, and is not added twice.
        for (var start = 0; start < 3; start++)
        {
            RestartWhileRefused(_player, killed);
            _player.Click("DailyBtn");
            Assert.False(_player.Sees("DailyLoginPopup/ClaimBtn"));
            // The values come from the running game, since one of the two files on the disk is
            // still out of date.
            Assert.Equal((80, 1), (UserData.Instance.Info.Coin, App.Prefs.GetInt("CurrentClaimed")));
            _player.Dismiss("DailyLoginPopup");
        }

        _player.Disk.Free(refused);
        _player.Quit();
        Assert.Equal(80, _player.Saved.Coin);
        Assert.Contains("\"CurrentClaimed\": 1", File.ReadAllText(_player.PreferencesPath));
        // Once both files are written, saving.json must be gone, or a later start could find it.
        Assert.False(File.Exists(Path.Combine(_player.DataFolder, "saving.json")));
    }

    [Fact]
    public void A_disk_that_is_freed_takes_the_gift_within_seconds_with_nothing_else_saved()
    {
        _player.Prefs["CurrentClaimed"] = 0;
        _player.Regular(coins: 0);
        _player.Disk.Refuse(UserData.DataFileName, FaultyDisk.InputOutput);
        ClaimWhileRefused();
        _player.WaitFor("SaveRefusedPopup/Folder");
        _player.Dismiss("SaveRefusedPopup", "OkBtn");

        // Tried again while still refused, it says nothing more.
        _player.Wait(11);
        Assert.Equal(0, _player.Saved.Coin);
        // Still being refused proves that the silence of the last 11 seconds was not a success.
        Assert.True(App.SavingIsRefused);

        _player.Disk.Free(UserData.DataFileName);
        // Nothing is changed or saved by hand here, so the game itself has to try again within 6
        // seconds.
        _player.WaitUntil(() => !App.SavingIsRefused, seconds: 6);
        Assert.Equal((80, null), (_player.Saved.Coin, App.SaveRefusal));
        _player.Step();
        Assert.Equal(App.Strings["Save.again"], _player.Read("NotifyCtrl"));
    }

    /// <summary>Quits, or is killed, and starts again on a disk that still refuses what it did.</summary>
    internal static void RestartWhileRefused(Player player, bool killed)
    {
        if (killed) player.Kill();
        else player.Quit();
        // The errors of the run that just ended are taken out first, so that the single error
        // expected below belongs to the new start.
        player.TakeErrors();
        player.Boot();
        Assert.Contains("could not be saved", Assert.Single(player.StepWithErrors()));
        player.WaitFor("SaveRefusedPopup/Folder");
        player.Dismiss("SaveRefusedPopup", "OkBtn");
        player.SettleAtHome();
    }

    void ClaimWhileRefused()
    {
        // A claim changes both the coins and the claim count, yet the click may report just one
        // error.
        Assert.Contains("could not be saved", Assert.Single(_player.ClickWithErrors("DailyLoginPopup/ClaimBtn")));
    }

    /// <summary>Checks that the prize is the one under the pointer, and returns its slot.</summary>
    int SpinForSlot()
    {
        // Coins and outfits are compared before and after the claim, so the check works whatever
        // the player already owns.
        var before = _player.Saved;
        _player.SpinWheel();
        // Slot and kind of prize are read before claiming, while the prize is still on show.
        var slot = LuckySpinTests.SlotUnderPointer(_player);
        var isOutfit = _player.Sees("PopupClaimRewardGacha/Vude");
        _player.ClaimSpin();

        // Slot 0 is the only one that may give an outfit. It can also pay coins, so the reverse is
        // not required.
        Assert.True(slot == 0 || !isOutfit);
        var coins = UIManager.Instance.GachaPopup.DataSpinGacha.reward[slot].amount;
        Assert.Equal(isOutfit ? 0 : coins, _player.Saved.Coin - before.Coin);
        Assert.Equal(isOutfit ? 1 : 0, _player.Saved.PurchasedItems.Length - before.PurchasedItems.Length);
        return slot;
    }
}
