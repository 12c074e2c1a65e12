/*
 * Checks how the SDK asks the gateway for its configuration, stores the reply, and uses it for
 * typed settings and for the test text stamped on records. A test prepares the server's reply
 * before it starts the SDK, since the request goes out during start-up, and then reads
 * PelmarConfig, PConfigRepo or a new record. Some start a second time to see what the store hands
 * back. Tuning and Trap at the end are types made for these tests.
 */
using Newtonsoft.Json.Linq;
using Pelmar;

namespace Brimlow.Tests;

public sealed class ConfigTests : SdkTest
{
    /// <summary>
    /// The listed fields cover a number, a boolean, a key absent from configs, a null entry and a
    /// text that looks like a date.
    /// </summary>
    const string Experiment =
        """
        { "runningAbTesting": "prices", "abTestingFields": ["a", "b", "gone", null, "when"], "campaignMeta": { "spring": true },
          "configs": { "b": true, "a": 1.5, "when": "2026-01-01T00:00:00Z", "pCoreAnalyticActionLogEnable": true }, "other": 1 }
        """;

    /// <summary>
    /// Name and value pairs follow the order of abTestingFields, not of configs. The absent key
    /// keeps its name with an empty value, the null entry is skipped, and the date stays as it was
    /// written.
    /// </summary>
    const string Tested = "a:1.5_b:True_gone:_when:2026-01-01T00:00:00Z";

    [Fact]
    public void The_first_request_describes_a_new_player()
    {
        Launch();
        // Written with single quotes for legibility and converted before comparing. The whole body
        // is compared, so the order of the keys matters too.
        var expected =
            "{'runningAbTesting':null,'packageName':'com.brimlow.game','abTestingConfigs':{},'campaignMeta':{},'properties':{"
            + $"'platform':'android','appversion':'{App.Version}','deviceId':'{App.DeviceId}',"
            + $"'deviceName':'{PDeviceInfo.DeviceName}','deviceOs':'{PDeviceInfo.DeviceOs}','firstLogin':1772445600000,"
            + $"'installVersion':'{App.Version}','accountId':'{App.DeviceId}','level':0,'adLtv':null,'interAdCount':0,"
            + "'rewardAdCount':0,'inAppCount':0,'inAppMax':0.0,'inAppTotal':0.0,'inAppCurrency':'unknown','retentionDay':0}}";
        Assert.Equal(expected.Replace('\'', '"'), Assert.Single(Server.Received(ConfigPath)).Body);
    }

    [Fact]
    public void A_reply_is_stamped_on_records_and_handed_back_at_the_next_start()
    {
        Configure(Experiment);
        Launch();
        var record = new PRetentionLog();
        Assert.Equal(("prices", Tested), (record.abTestingVariable, record.abTestingValue));
        // The only config key that abTestingFields does not list.
        Assert.Equal(["pCoreAnalyticActionLogEnable"], PConfigRepo.NonTestConfigs.Keys);

        // Level is also a built-in property, so 99 takes over its place before adLtv, whereas pet
        // is new and goes after retentionDay.
        PPlayerInfoRepo.SelfDefine.AddProperties([new("pet", "cat"), new("level", 99)]);
        Host.Quit();
        // The store holds the reply's own keys and, beside them, three similar names in other
        // spellings.
        Assert.Equal(
            "runningAbTesting abTestingFields campaignMeta configs AbTestingField CampaignMeta Configs",
            Keys(JObject.Parse((string)StoreFile["PELMAR_CONFIG_VER_2_"]!)));

        // Past midnight, but not a whole day.
        Host.Clock.Advance(TimeSpan.FromHours(15));
        Launch();
        // Index 1 is the second start's request. The absent field is now sent as null, and
        // retentionDay is 1 after 15 hours because midnight has passed.
        var request = Server.Received(ConfigPath)[1].Body.Replace('"', '\'');
        Assert.StartsWith("{'runningAbTesting':'prices',", request);
        Assert.Contains("{'a':1.5,'b':true,'gone':null,'when':'2026-01-01T00:00:00Z'},'campaignMeta':{'spring':true}", request);
        Assert.Contains("'level':99,'adLtv'", request);
        Assert.EndsWith("'retentionDay':1,'pet':'cat'}}", request);
    }

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_failed_fetch_leaves_the_last_configuration_in_force(int status, string body)
    {
        Configure(Experiment);
        Launch();
        // The first start has already stored a good configuration, so the second can fail and
        // still have one to fall back on.
        Server.Replies[ConfigPath] = new(body, status);
        Launch();

        Assert.Equal((ExecState.Failed, Tested), (PelmarConfig.UpdateFromNet, PelmarConfig.AbTestingString));
        Assert.True(AnalyticConfigs.Instance.pCoreAnalyticActionLogEnable);
        // The server points redirects at MovedPath, so a request there would mean that one had
        // been followed.
        Assert.Empty(Server.Received(PublisherServer.MovedPath));
    }

    [Fact]
    public void Records_carry_a_short_text_of_the_test_whatever_the_gateway_sends()
    {
        // An overlong test name becomes null and an overlong field is left out whole, while the
        // fields on either side of it survive.
        var huge = new string('x', 400_000);
        var reply = new { runningAbTesting = huge, abTestingFields = (string[])["a", "huge", "b"], configs = new { a = 1, huge, b = true } };
        Configure(JsonUtil.ToJson(reply));
        Launch();
        var record = new PRetentionLog();
        Assert.Equal((null, "a:1_b:True"), (record.abTestingVariable, record.abTestingValue));
    }

    [Fact]
    public void Records_are_built_while_the_gateway_hangs_and_its_late_reply_replaces_what_was_cached()
    {
        Configure(Experiment);
        // The server takes the request but holds its answer, so start-up cannot complete until
        // Resume.
        Server.Hang();
        Host.Start(new PelmarModule());
        int? toldOn = null;
        // Notes which thread raises the event; it must be the test's own, not the worker that
        // received the reply.
        PelmarConfig.OnUpdateFromNet += (_, _) => toldOn = Environment.CurrentManagedThreadId;
        Host.Await(() => Server.Received(ConfigPath).Count == 1);

        // With no reply yet the value is an empty text, not null, so records can be built at once.
        Assert.Equal("", new PRetentionLog().abTestingValue);
        Assert.False(AnalyticConfigs.Instance.pCoreAnalyticActionLogEnable || PelmarMain.InitComplete);

        Server.Resume();
        Host.Await(() => toldOn is not null);
        Assert.Equal((Environment.CurrentManagedThreadId, Tested), (toldOn, new PRetentionLog().abTestingValue));
        Assert.True(AnalyticConfigs.Instance.pCoreAnalyticActionLogEnable);
    }

    [Fact]
    public void Keys_that_differ_from_a_name_only_in_letter_case_are_ignored()
    {
        // The two store addresses differ only in case, and the exact match wins although the other
        // comes later. Letter case inside a value, as in Coins, is kept.
        Configure(
            """
            { "RUNNINGABTESTING": "prices", "configs": { "PCOREANALYTICACTIONLOGENABLE": true, "prize": { "Coins": 5 },
              "p_core_popupUpdate_url_store_android": "market://mine", "P_CORE_POPUPUPDATE_URL_STORE_ANDROID": "https://other" } }
            """);
        Launch();

        Assert.False(AnalyticConfigs.Instance.pCoreAnalyticActionLogEnable);
        Assert.Equal("market://mine", PelmarConfig.Instance<ForceUpdateConfig>().p_core_popupUpdate_url_store_android);
        Assert.Null(PelmarConfig.RunningAbTesting);

        // A value of any kind is kept whole.
        Assert.Equal("""{"Coins":5}""", JsonUtil.ToJson(PelmarConfig.Instance<Tuning>().prize));
    }

    [Fact]
    public void Only_the_replys_own_keys_fill_it_and_not_the_names_that_the_store_keeps_beside_them()
    {
        // Each capitalised name is one that the store file also holds. Taken from a reply, they
        // would add b, autumn and the log switch to the results below.
        Configure(
            """
            { "abTestingFields": ["a"], "AbTestingField": ["b"],
              "campaignMeta": { "spring": true }, "CampaignMeta": { "autumn": true },
              "configs": { "a": 1 }, "Configs": { "b": 2, "pCoreAnalyticActionLogEnable": true } }
            """);
        Launch();

        Assert.Equal(["spring"], PConfigRepo.CampaignMeta.Keys);
        Assert.Equal(["a"], PConfigRepo.Configs.Keys);
        Assert.Equal("a:1", PelmarConfig.AbTestingString);
        Assert.False(AnalyticConfigs.Instance.pCoreAnalyticActionLogEnable);
    }

    [Fact]
    public void An_entry_of_the_wrong_kind_gives_the_defaults_and_one_error()
    {
        Configure($$"""{ "configs": { "lives": "many{{new string('y', 5000)}}", "prize": 5 } }""");
        Launch();
        // One unreadable entry resets the whole class, so prize is null although 5 would fit it.
        // Two reads log one error, too short to quote the 5000 letters.
        Assert.Equal((3, null), (PelmarConfig.Instance<Tuning>().lives, PelmarConfig.Instance<Tuning>().prize));
        Assert.InRange(Assert.Single(Host.TakeErrors()).Length, 1, 400);
    }

    [Fact]
    public void A_type_name_in_a_reply_or_in_the_store_constructs_nothing()
    {
        // Names a type that really exists, so a reader that obeyed $type could build it. Both
        // routes, the reply and the saved value, must yield a plain JObject.
        var trap = $$"""{ "$type": "{{typeof(Trap).AssemblyQualifiedName}}" }""";
        Configure($$"""{ "configs": { "prize": {{trap}} } }""");
        Launch();
        Pool.Save("edited", JObject.Parse(trap));

        Assert.IsType<JObject>(PelmarConfig.Instance<Tuning>().prize);
        Assert.IsType<JObject>(Pool.GetOrDefault<object?>("edited", null));
    }

    /// <summary>
    /// Parts compare as numbers, so 1.10 is above 1.9.9. Only the parts that both have count, which
    /// makes 1.2.5 equal to 1.2. An empty, null or non-numeric first version gives -1 here.
    /// </summary>
    [Theory]
    [InlineData("2", "1.9.9", 1)]
    [InlineData("1.10", "1.9.9", 1)]
    [InlineData("1.2", "1.10.0", -1)]
    [InlineData("1.2.5", "1.2", 0)]
    [InlineData("", "1.0", -1)]
    [InlineData(null, "1.0", -1)]
    [InlineData("1.x", "1.0", -1)]
    public void Versions_compare_by_number_as_far_as_both_go(string? first, string second, int expected) =>
        Assert.Equal(expected, CorePopupForceUpdate.CompareVersion(first, second));

    public sealed class Tuning : PelmarConfig
    {
        public int lives = 3;
        /// <summary>
        /// Typed as object so that JSON of any kind can be stored in it.
        /// </summary>
        public object? prize;
    }

    public sealed class Trap;
}
