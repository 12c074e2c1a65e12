/*
 * Checks how the player's profile is saved, loaded and recovered, using real files in the test
 * player's folder. Most tests put a file in place or build up saves with SaveEachOf, boot the
 * player, change UserData and compare the result with what is on disk. Boot loads the profile, and
 * Step ends the frame in which a pending save is written, so a check of the disk after a change
 * needs a Step or Quit first. UserData and App are reached statically, so they show the state of
 * the player booted last.
 */
using KV;
using Newtonsoft.Json;

namespace Brimlow.Tests;

public sealed class ProfileTests : IDisposable
{
    /// <summary>
    /// The items a new profile owns, also given to a stored profile whose list is null.
    /// </summary>
    static readonly string[] StarterItems = ["skin0", "bg0", "decor0", "table0"];

    readonly Player _player = new();

    static UserData Data => UserData.Instance;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_first_start_saves_the_default_profile_in_its_exact_form()
    {
        // The text is compared whole, so renaming or reordering a saved member, or changing a
        // default, fails here.
        _player.Boot().Step();
        Assert.Equal(
            """{"Coin":300,"UserName":"Vude Eats","Exp":0,"Followers":0,"PurchasedItems":["skin0","bg0","decor0","table0"]}""",
            File.ReadAllText(_player.ProfilePath));
    }

    [Fact]
    public void Every_change_but_the_name_is_saved_at_once()
    {
        _player.Boot();
        // A new profile has 300 coins: taking 301 is refused and takes nothing, so taking 300
        // still succeeds and leaves 0.
        Assert.False(Data.TakeCoin(301));
        Assert.True(Data.TakeCoin(300));
        Assert.True(Data.AddItem("heart"));
        Assert.False(Data.AddItem("heart"));
        // Item names are case-sensitive, so owning "heart" does not mean owning "Heart".
        Assert.False(Data.IsOwnedItem("Heart"));
        Data.AddFollwers(12);
        // The rename comes last, with no other change after it that would save it too; the file
        // must still hold the old name.
        Data.ChangeUserName("Nibbles");
        _player.Step();

        string[] owned = [.. StarterItems, "heart"];
        Assert.Equivalent(new UserInfo { UserName = "Vude Eats", Followers = 12, PurchasedItems = owned }, _player.Saved, true);
    }

    [Fact]
    public void Totals_stop_at_the_limit_instead_of_wrapping()
    {
        // Each total starts one below the limit, so adding 5 would turn it negative if it wrapped.
        _player.Profile = new() { Coin = int.MaxValue - 1, Exp = int.MaxValue - 1, Followers = int.MaxValue - 1 };
        _player.Boot();
        Data.AddCoin(5);
        Data.AddExp(5);
        Data.AddFollwers(5);
        _player.Step();

        Assert.All([_player.Saved.Coin, _player.Saved.Exp, _player.Saved.Followers], total => Assert.Equal(int.MaxValue, total));
    }

    [Fact]
    public void Gaining_several_levels_is_announced_once_with_the_last()
    {
        _player.Boot();
        var announced = new List<object?>();
        Observer.Instance.AddObserver(ObserverTopic.OnLvUp, announced.Add);
        var thresholds = LevelUtils.GetLevelExp(LevelUtils.UserType)!;

        // Level n begins at thresholds[n - 1]. The first gain stops one point short of level 2 and
        // announces nothing; the second jumps to thresholds[3], past levels 2 and 3, and announces
        // only 4.
        Data.AddExp(thresholds[1] - 1);
        Data.AddExp(thresholds[3] - Data.Info.Exp);

        Assert.Equal([4], announced);
        Assert.Equal((thresholds[3], thresholds[4]), LevelUtils.GetRangeExp(LevelUtils.UserType, 4));
        // The last level has no threshold above it, so its range is made of the last two.
        Assert.Equal((thresholds[^2], thresholds[^1]), LevelUtils.GetRangeExp(LevelUtils.UserType, thresholds.Length));
    }

    /// <summary>
    /// The cases cover text cut short, binary data, a wrong root, a bare null, values of the wrong
    /// type, a number too big for an int, and an empty file.
    /// </summary>
    [Theory]
    [InlineData("""{"Coin":99""")]
    [InlineData("\0\u0001\u00ff")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("""{"Coin":"lots"}""")]
    [InlineData("""{"Coin":99999999999}""")]
    [InlineData("""{"PurchasedItems":7}""")]
    [InlineData("")]
    public void A_damaged_profile_is_set_aside_and_the_last_good_copy_is_loaded(string damage)
    {
        // This leaves 302 in the profile and 301 in the last good copy. Damaging the profile
        // therefore costs one save: 301 is loaded and is back on disk as soon as the boot ends,
        // while the damaged text is kept unchanged under another name.
        SaveEachOf(300, 301, 302);
        File.WriteAllText(_player.ProfilePath, damage);

        _player.Boot();

        Assert.Equal((301, 301), (Data.Info.Coin, _player.Saved.Coin));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(_player.DataFolder, "user-data.json.damaged*"))));
    }

    /// <summary>
    /// Unreadable text gives the default profile. Readable text keeps its 7 coins, while a null
    /// name becomes empty, null items become the starter ones and the unknown key is ignored.
    /// </summary>
    [Theory]
    [InlineData("garbage", 300, "Vude Eats")]
    [InlineData("""{"Coin":7,"UserName":null,"PurchasedItems":null,"Unknown":1}""", 7, "")]
    public void Without_a_good_copy_the_game_still_starts(string stored, int coins, string name)
    {
        File.WriteAllText(_player.ProfilePath, stored);
        _player.Boot();
        Assert.Equal((coins, name), (Data.Info.Coin, Data.Info.UserName));
        Assert.Equal(StarterItems, Data.Info.PurchasedItems);
    }

    /// <summary>
    /// The first two names fit and must come back unchanged, combining marks and emoji included.
    /// Those made long by marks are cut to 64 chars, 3 + 61 and 2 + 62, and the row of W's to 16.
    /// The huge ones also show that loading copes with such lengths.
    /// </summary>
    public static TheoryData<string, string> SavedNames => new()
    {
        { "Vude Eats", "Vude Eats" },
        { "Nguye\u0302\u0303n Thi\u0323 Ha\u0300 😀", "Nguye\u0302\u0303n Thi\u0323 Ha\u0300 😀" },
        { "Xyz" + new string('\u0301', 5000), "Xyz" + new string('\u0301', 61) },
        { "ab" + new string('\u0301', 2_000_001), "ab" + new string('\u0301', 62) },
        { new string('W', 100_000), new string('W', 16) },
    };

    [Theory]
    [MemberData(nameof(SavedNames))]
    public void A_saved_name_longer_than_the_settings_take_is_shortened_on_load_and_the_rest_kept(string saved, string loaded)
    {
        var stored = new UserInfo { Coin = 1234, UserName = saved, Exp = 80, PurchasedItems = ["heart"] };
        File.WriteAllText(_player.ProfilePath, JsonConvert.SerializeObject(stored));

        _player.Boot().Step();

        // Coins and experience must survive the shortening.
        Assert.Equal((1234, 80, loaded), (Data.Info.Coin, Data.Info.Exp, Data.Info.UserName));
        // A shortened name is warned about exactly once and written back to the file; one that
        // fits causes no warning.
        var warned = _player.LogLines.Count(line => line.Contains("longer than a name may be", StringComparison.Ordinal));
        Assert.Equal((saved != loaded ? 1 : 0, loaded), (warned, _player.Saved.UserName));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_folder_or_a_link_to_nothing_in_the_profiles_place_is_set_aside_and_saving_goes_on(bool isFolder)
    {
        // The last good copy holds 301, so the coin added after the boot makes 302.
        SaveEachOf(300, 301, 302);
        _player.Quit();
        File.Delete(_player.ProfilePath);
        if (isFolder) Directory.CreateDirectory(_player.ProfilePath).CreateSubdirectory("kept");
        else File.CreateSymbolicLink(_player.ProfilePath, Path.Combine(_player.DataFolder, "nowhere"));

        _player.Boot();
        Data.AddCoin(1);
        _player.Step();

        Assert.Equal(302, _player.Saved.Coin);
        // The obstacle is moved, not deleted: the folder keeps its content. The link is checked
        // through LinkTarget, because File.Exists is false for a link whose target is missing.
        var aside = _player.ProfilePath + ".damaged-1";
        Assert.True(isFolder ? Directory.Exists(Path.Combine(aside, "kept")) : new FileInfo(aside).LinkTarget is not null);
    }

    [Fact]
    public void A_profile_that_cannot_be_opened_is_never_overwritten()
    {
        File.WriteAllText(_player.ProfilePath, """{"Coin":5000}""");
        // The exclusive handle is held only while the player boots. Later writes could reach the
        // file, so it stays unchanged only if the game itself refuses to save.
        using (File.Open(_player.ProfilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None)) _player.Boot();
        Data.AddCoin(1);

        // A record of what was paid into the stand-in would be wrong beside the profile on disk.
        App.Prefs.Set("CurrentClaimed", 1);
        App.Prefs.Save();
        Assert.Contains("nothing is saved", Assert.Single(_player.StepWithErrors()));
        Assert.Equal(_player.ProfilePath, Assert.IsType<UnreadableSaveException>(App.SaveRefusal).Path);
        _player.Quit();

        // The 5000 coins are still there, and the preferences were held back together with the
        // profile.
        Assert.Equal(5000, _player.Saved.Coin);
        Assert.False(File.Exists(_player.PreferencesPath));
    }

    // Played from its last good copy, the profile need not be saved at start; the preferences must still wait with it.
    [Fact]
    public void A_profile_that_cannot_be_read_holds_back_every_save_from_the_start()
    {
        // The profile holds 301 and the last good copy 300, which is what the game plays from
        // while the profile is locked.
        SaveEachOf(300, 301);
        _player.Quit();
        using (File.Open(_player.ProfilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None)) _player.Boot();
        // The error is there right after the boot, before any step or change.
        Assert.Contains("nothing is saved", Assert.Single(_player.TakeErrors()));
        Assert.Equal(300, Data.Info.Coin);

        App.Prefs.Set("CurrentClaimed", 1);
        _player.Quit();
        Assert.DoesNotContain("CurrentClaimed", File.ReadAllText(_player.PreferencesPath));
    }

    // A save is written at the end of its frame, and it is the last good copy once the next is written.
    void SaveEachOf(params int[] coins)
    {
        // The first amount must be the 300 a new profile starts with: the first step saves that,
        // and only the later amounts are reached by adding the difference.
        _player.Boot().Step();
        foreach (var coin in coins.Skip(1))
        {
            Data.AddCoin(coin - Data.Info.Coin);
            _player.Step();
        }
    }

    [Fact]
    public void Nothing_is_saved_before_the_profile_is_loaded()
    {
        // Start, unlike Boot, leaves the profile unloaded, so the added coin must not create a
        // file that could take the place of a real profile.
        _player.Start();
        Data.AddCoin(1);
        _player.Step();
        Assert.False(File.Exists(_player.ProfilePath));
    }
}
