/*
 * Buys, equips, previews and names room items in a simulated game, and reads the outcome from the
 * save, the item cards and the pictures in the room. Most tests start with Regular, and those that
 * need the shop go on to GoDecorating before they touch a card. Collection reaches the running
 * game's manager directly where a test needs to skip the screens. LeaveDecorating or a new launch
 * then shows what lasted and what was only a preview.
 */
namespace Brimlow.Tests;

public sealed class DecorationTests : IDisposable
{
    readonly Player _player = new();

    static ItemDecorManager Collection => ItemDecorManager.Instance;
    Puppet Pet => _player.Find("Room/Pet").Require<Puppet>();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void What_is_bought_equipped_adopted_and_renamed_is_there_after_a_restart()
    {
        _player.Regular(coins: 2000).GoDecorating();
        // These four belong to a player from the start, which is why the later comparison begins
        // at index 4.
        Assert.Equal(["skin0", "bg0", "decor0", "table0"], _player.Saved.PurchasedItems);
        Assert.False(_player.Sees("Room/Pet"));

        foreach (var item in new[] { "skin1", "bg1", "table1", "decor1", "pet0" }) _player.BuyDecor(item);
        // The seal must not be there straight after the purchase, but arrive a little later.
        Assert.False(_player.Sees("CertPopup/Seal"));
        _player.WaitFor("CertPopup/Seal");
        _player.NamePet("Mochi");
        _player.ClickCard("pet2");
        _player.WatchVideo();
        _player.NamePet("Pip");

        // The clock moves on before the renaming, so the date below can only be the day of
        // adoption and not the day of the new name.
        _player.Clock.Advance(TimeSpan.FromDays(3));
        _player.ClickCard("pet0", "RenameBtn");
        Assert.Equal("2.3.2026", _player.Read("CertPopup/Date"));
        _player.NamePet("Biscuit");
        Assert.Equal("Biscuit", _player.Read("pet0/Name"));
        // Going back to the first table costs nothing and must take the mark off the other one, as
        // only one table is in use.
        _player.ClickCard("table0", "UseBtn");
        Assert.True(_player.Sees("table0/InUse") && !_player.Sees("table1/InUse"));
        _player.LeaveDecorating();
        // Of 2000 coins 400 are left. The pet won by video and the table already owned took none
        // of them.
        Assert.Equal(("400", 0), (_player.Read("HomePanel/CoinBar"), _player.Find("Room").Y));

        _player.Launch().GoDecorating();
        _player.OpenTab(TypeItemDecor.pet);
        Assert.Equal(400, _player.Saved.Coin);
        Assert.Equal(["skin1", "bg1", "table1", "decor1", "pet0", "pet2"], _player.Saved.PurchasedItems[4..]);
        // Pets 1 and 3 were not adopted and show their default names, while the other two show the
        // last name given.
        Assert.Equal(["Biscuit", "Puppy", "Pip", "Frog"], Enumerable.Range(0, 4).Select(id => _player.Read($"pet{id}/Name")));
        Assert.Equal(["skin_1"], _player.Find("Room/Vude").Require<Puppet>().Skins);
        Assert.Equal(("1", "0", "1"), (PictureOf("Wallpaper"), PictureOf("Table"), PictureOf("Decoration")));
        Assert.Equal("idle-cat", Pet.AnimationName);
    }

    [Fact]
    public void A_pet_name_saved_longer_than_the_certificate_takes_is_shortened_at_start()
    {
        (_player.Prefs["pet_0_name_"], _player.Prefs["pet_2_name_"]) = ("Mochi" + new string('\u0301', 2_000_000), "Pip");
        _player.Regular().GoDecorating();
        _player.OpenTab(TypeItemDecor.pet);

        // The five letters and 43 accents make 48 characters, which is where the name is cut. The
        // short name of the other pet stays as it was.
        Assert.Equal(("Mochi" + new string('\u0301', 43), "Pip"), (_player.Read("pet0/Name"), _player.Read("pet2/Name")));
        Assert.Single(_player.LogLines, line => line.Contains("pet 0", StringComparison.Ordinal));
        // The small size shows that the shortened name was written back to the file and not merely
        // shown.
        Assert.InRange(new FileInfo(Path.Combine(_player.DataFolder, "preferences.json")).Length, 1, 10_000);
    }

    /// <summary>
    /// The price is 300, so the rows stand exactly at it and one coin below.
    /// </summary>
    [Theory]
    [InlineData(300, 0, true)]
    [InlineData(299, 299, false)]
    public void A_purchase_takes_its_price_once_or_nothing(int coins, int left, bool owned)
    {
        _player.Regular(coins: coins).GoDecorating();
        _player.ClickCard("bg1");
        _player.Click("ConfirmBuyPopup/BuyBtn");
        // The second click hits the same spot while the popup may still be closing, and must not
        // buy twice.
        _player.ClickAt(App.Pointer.Position);
        _player.Wait(1);

        Assert.Equal((left, owned), (_player.Saved.Coin, _player.Saved.PurchasedItems.Contains("bg1")));
        // A refused purchase leaves the confirmation open beneath the message. One that succeeds
        // shows neither.
        Assert.Equal((!owned, !owned), (_player.Sees("NotEnoughMoneyPopup"), _player.Sees("ConfirmBuyPopup")));
        Assert.Equal(owned ? 1 : 0, _player.Analytics.Count(report => report.Event == "spend_virtual_currency"));
    }

    [Fact]
    public void A_prize_outfit_is_listed_as_soon_as_it_is_won()
    {
        _player.Regular().GoDecorating();
        Assert.False(_player.Sees("skin2") || _player.Sees("skin7"));
        _player.LeaveDecorating();

        // The prize comes straight from the manager, without the daily popup, and must be both
        // listed and worn at the next visit.
        Collection.ClaimSkinLoginReward();
        _player.GoDecorating();
        Assert.True(_player.Sees("skin7/InUse") && !_player.Sees("skin2"));
    }

    [Fact]
    public void A_pet_does_one_trick_at_a_time_and_the_next_pet_is_not_kept_waiting()
    {
        _player.Regular();
        foreach (var pet in Collection.dataPet.dataSkin)
        {
            // The next pet is put in while the trick of the last one may still be running, so a
            // lock left over from it would fail the checks below.
            Collection.SetEquip(TypeItemDecor.pet, pet.id);
            _player.Click("Room/Pet");
            _player.Click("Room/Pet");
            Assert.Equal($"act-{pet.name}", Pet.AnimationName);
            // Two clicks must give one sound, so the second is ignored during the trick.
            Assert.Single(_player.Sounds, pet.name);
        }

        // The loop ends with the frog, which has to return to its idle animation after the trick.
        _player.WaitUntil(() => Pet.AnimationName == "idle-frog");
    }

    [Fact]
    public void A_preview_shows_in_its_own_category_until_the_screen_closes()
    {
        _player.Regular().GoDecorating();
        // The category is announced before the item, because the item alone does not say which
        // picture in the room it replaces.
        ItemDecorManager.PreviewItemDecor.OnNext(TypeItemDecor.bg);
        ItemDecorManager.DataPreviewItemDecor.OnNext(Collection.dataBG.dataSkin[3]);
        Assert.Equal(("3", "0"), (PictureOf("Wallpaper"), PictureOf("Table")));

        _player.LeaveDecorating();
        Assert.Equal("0", PictureOf("Wallpaper"));
    }

    /// <summary>
    /// The second value is the largest 64-bit number and gives no usable date, and the third is no
    /// number at all. Both fall back to the simulated today.
    /// </summary>
    [Theory]
    [InlineData("5250082658427387904", "1.1.2024")]
    [InlineData("9223372036854775807", "2.3.2026")]
    [InlineData("someday", "2.3.2026")]
    public void An_adoption_date_reads_as_stored_or_else_as_today(string stored, string shown)
    {
        _player.Prefs["pet_1_date_"] = stored;
        _player.Boot();
        Assert.Equal(shown, Collection.GetDateCertPet(1));
    }

    /// <summary>
    /// Pictures are named by item number, so "1" stands for the item with id 1. A piece without a
    /// picture makes the test fail here.
    /// </summary>
    string PictureOf(string piece) => _player.Find($"Room/{piece}").Require<Image>().Picture!.Name;
}
