/*
 * Boots the game through Player and checks what start-up leaves behind: language, loading screen,
 * fetched switches, mixer levels and catalogues. A test seeds Prefs or Platform before it calls
 * Boot, because the seeded values are read while the game starts. Results are then read from the
 * static App and the manager instances. xUnit builds a new instance of the class for each case, so
 * no player is shared between cases.
 */
using System.Globalization;

namespace Brimlow.Tests;

public sealed class StartUpTests : IDisposable
{
    readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData("fr-CA", "France")]
    [InlineData("zh-Hant-TW", "Chinese")]
    [InlineData("ko", "Korean")]
    [InlineData("ru-RU", "Russia")]
    [InlineData("vi-VN", "Vietnamese")]
    [InlineData("de-DE", "English")]
    public void The_device_chooses_the_language_on_the_first_start_only(string locale, string language)
    {
        _player.Platform.Locale = CultureInfo.GetCultureInfo(locale);
        _player.Boot();
        // The second boot sees another locale, so the first language can survive only by way of
        // the stored language-key. After fr-CA both values must still be France.
        _player.Platform.Locale = CultureInfo.GetCultureInfo("en-GB");
        _player.Boot();

        Assert.Equal((language, language), (App.Strings.Language, App.Prefs.GetString("language-key")));
    }

    [Fact]
    public void The_loading_screen_counts_its_dots_reads_the_items_and_then_gives_way_to_home_and_the_ads()
    {
        _player.Boot();
        // Select is lazy: no frame runs until ToList in the assertion, and enumerating twice would
        // step further. The running totals are 29, 30, 60 and 90 frames, so the caption changes at
        // 30, 60 and 90, wrapping after three dots.
        var captions = ((int[])[29, 1, 30, 30]).Select(frames =>
        {
            _player.Step(frames);
            return _player.Read("LoadingPanel");
        });
        Assert.Equal(["Loading.", "Loading..", "Loading...", "Loading."], captions.ToList());
        Assert.False(AdsManager.Instance.LOADING_DONE);

        _player.WaitUntilGone("LoadingPanel");
        Assert.Equal((true, true), (_player.Sees("HomePanel"), AdsManager.Instance.LOADING_DONE));
        Assert.Equal(Enum.GetValues<DecorType>(), App.State<Dictionary<DecorType, List<DecorItemSO>>>().Keys.Order());
    }

    [Fact]
    public void A_fetch_changes_only_the_switches_it_has_and_picks_the_matching_rewards()
    {
        _player.Prefs["AUDIO_ADS_INGAME"] = 2;
        _player.Boot();

        // Null stands for a key the fetch does not have, so AUDIO_ADS_INGAME, seeded with 2, must
        // still read as false, while the fetched false is stored as 0.
        GameManager.Instance.OnFetchComplete(key => key == "GO_MAKE_JELLY_FIRST" ? false : null);

        Assert.Equal(0, App.Prefs.GetInt("GO_MAKE_JELLY_FIRST", -1));
        Assert.False(ABTestManager.AUDIO_ADS_INGAME);
        Assert.Equal("GameReward-2", GameManager.Instance.RewardSO.Name);
    }

    /// <summary>
    /// Decibels are 20 * log10(volume), so 0.1 gives -20. Zero has no logarithm and lands on the
    /// floor of -160; 2 would give about +6 but is held at 0.
    /// </summary>
    [Theory]
    [InlineData(0, -160)]
    [InlineData(0.1f, -20)]
    [InlineData(2, 0)]
    public void A_stored_volume_reaches_its_own_bus_in_decibels(float volume, float decibels)
    {
        _player.Prefs["MUSIC"] = volume;
        _player.Boot();

        Assert.Equal(decibels, App.Audio[Bus.Music], 0.01f);
        Assert.Equal((0, 1), (App.Audio[Bus.Sound], AudioManager.Instance.GetSoundVolumn()));
    }

    [Fact]
    public void The_catalogues_give_each_record_its_own_pictures_in_order()
    {
        _player.Start();
        var molds = DecorItemData.GetDecorItemByType(DecorType.Mold);
        var dish = MukbangItemData.GetItem(molds[0], DecorItemData.GetDecorItemByType(DecorType.Jellywater)[0])!;
        var goods = App.Resources.LoadAll<SupermarketItemSO>(PathUtils.SupermarketItemSO)
            .Select(good => SupermarketItemData.GetItem(good.Name)!);
        var boxed = goods.First(good => good.HasBox());

        Assert.All(molds, mold => Assert.Equal(mold.Name, mold.Icon!.Name));
        Assert.Equal(["_4", "_3", "_2", "_1"], dish.Steps.Select(step => step.Name[dish.Name.Length..]));
        Assert.Equal($"{boxed.Name}_0", boxed.GetIcon().Name);
        Assert.Equal(5, goods.Count(SupermarketItemData.IsDrinkItem));
        Assert.Null(MukbangItemData.GetItem("turnip"));
        Assert.Equal(["Can't find item: turnip"], _player.TakeErrors());
    }
}
