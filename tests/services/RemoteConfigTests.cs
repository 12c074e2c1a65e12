/*
 * Checks how remote switches are fetched, stored and used, from a file or from an address.
 * Player.Remote prepares values for the source, and the tests compare the static switches after a
 * start. Bad values are skipped one at a time, whereas a source that cannot be read or parsed
 * leaves the last good values in force.
 */
namespace Brimlow.Tests;

public sealed class RemoteConfigTests : ServicesTest
{
    const string Ready = "Remote data loaded and ready";

    [Fact]
    public void The_ad_switches_are_stored_before_the_other_readers_hear_of_the_fetch()
    {
        // The fetched data has no such key, and the stored value is expected to be gone
        // afterwards.
        Player.Prefs["COLLAP_BANNER_ADMOB"] = 1;
        Player.Remote("ADS_INTERVAL", 40).Remote("RESUME_INTER", true).Remote("AUDIO_ADS_INTERVAL", 7).Boot();
        int? intervalHeard = null;
        var handle = App.Scene.Root.Find<FirebaseRemoteConfigHandle>()!;
        // Reads the switch inside the callback: hearing 40 there proves that storing came first.
        // The handler has to be added before the fetch completes.
        handle.onFetchRemoteConfigDone += _ => intervalHeard = AdsManager.ADS_INTERVAL;

        Player.WaitUntil(() => TimesLogged(Ready) > 0);

        Assert.Equal((40, 7), (intervalHeard, AudioAdsManager.Instance.AUDIO_ADS_INTERVAL));
        Assert.Equal((true, false), (App.Prefs.Has("RESUME_INTER"), App.Prefs.Has("COLLAP_BANNER_ADMOB")));
    }

    /// <summary>
    /// The key is absent, text, a fraction, or above the largest int of 2,147,483,647.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("yes")]
    [InlineData(1.5)]
    [InlineData(5_000_000_000)]
    public void A_missing_or_unusable_value_leaves_its_switch_and_the_others_apply(object? value)
    {
        (Player.Prefs["ADS_INTERVAL"], Player.Prefs["RESUME_INTER"], Player.Prefs["AUDIO_ADS_MIN_LV_SHOW"]) = (77, 1, 9);
        // Covers the keys stored above and one that has no stored value, which must therefore fall
        // back to its default of 20.
        foreach (var key in Player.Prefs.Keys.Append("AUDIO_ADS_INTERVAL")) Player.Remote(key, value);

        Player.Remote("TIME_RELOAD_COLLAP_AD", 12).Remote("AUDIO_ADS_ACTIVE", false).Remote("GO_MAKE_JELLY_FIRST", false);
        Player.Regular();

        Assert.Equal((77, true), (AdsManager.ADS_INTERVAL, AdsManager.RESUME_INTER));
        Assert.Equal((9, 20), (AudioAdsPlacementCondition.AUDIO_ADS_MIN_LV_SHOW, AudioAdsManager.Instance.AUDIO_ADS_INTERVAL));
        Assert.Equal(
            (12, false, false),
            (AdMobBanner.TIME_RELOAD_COLLAP_AD, AudioAdsPlacementCondition.AUDIO_ADS_ACTIVE, ABTestManager.GO_MAKE_JELLY_FIRST));
    }

    [Fact]
    public void The_values_may_come_from_an_address()
    {
        using var server = new PublisherServer(Player);
        server.Replies["/switches"] = new("""{ "ADS_INTERVAL": 99 }""");
        Player.Settings["RemoteConfig:Source"] = $"{server.Address}/switches";

        Player.Boot().Await(() => TimesLogged(Ready) > 0);

        Assert.Equal(99, AdsManager.ADS_INTERVAL);
    }

    /// <summary>
    /// The file is deleted, cut off before its closing brace, or an array where an object is
    /// needed.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"ADS_INTERVAL\": 1")]
    [InlineData("[]")]
    public void After_a_failed_fetch_the_last_good_values_hold(string? file)
    {
        Player.Remote("ADS_INTERVAL", 40).Regular();
        var path = Player.Settings["RemoteConfig:Source"]!;
        if (file is null) File.Delete(path);
        else File.WriteAllText(path, file);

        Player.Restart();

        Assert.Equal((40, 1), (AdsManager.ADS_INTERVAL, TimesLogged(Ready)));
    }

    [Theory]
    [InlineData("larger than an address may send")]
    [InlineData("/dev/zero")]
    [InlineData("a folder")]
    public void A_file_source_is_read_only_when_it_is_a_file_of_at_most_a_megabyte(string source)
    {
        Player.Remote("ADS_INTERVAL", 40).Regular();
        var path = Player.Settings["RemoteConfig:Source"]!;
        // 1 << 20 is 1,048,576 spaces, so with the rest of the text the file is over a megabyte.
        // Its JSON is valid, so reading it would set the interval to 1.
        File.WriteAllText(path, $$"""{ "ADS_INTERVAL": 1, "PADDING": "{{new string(' ', 1 << 20)}}" }""");
        if (source == "a folder") Player.Settings["RemoteConfig:Source"] = Player.DataFolder;
        else if (source == "/dev/zero" && File.Exists(source)) Player.Settings["RemoteConfig:Source"] = source;

        Player.Restart();

        Assert.Equal((40, 1), (AdsManager.ADS_INTERVAL, TimesLogged(Ready)));
        Assert.Equal(FetchStatus.Failure, App.Service<IRemoteConfig>().LastFetch.Status);
    }
}
