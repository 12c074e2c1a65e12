/*
 * Follows records from Send into the waiting queue of LogSendService, out to the server in batches
 * or single posts, and into the store when the game stops. Launch comes first in a test, since it
 * also sends off the retention record, which has no amount and would upset Waiting and LastBatch.
 * Earn makes records that are known by their amounts, and BeginHangingFlush holds a batch open
 * until the server resumes or the clock ends the wait. Waiting, LastBatch, Summaries and StoreFile
 * then show where the records ended up.
 */
using System.Net;
using System.Net.Sockets;
using Newtonsoft.Json.Linq;
using Pelmar;

namespace Brimlow.Tests;

public sealed class SendingTests : SdkTest
{
    /// <summary>
    /// Every waiting record must have an amount, or the cast throws.
    /// </summary>
    static IEnumerable<int> Waiting =>
        LogSendService.Instance.Waiting.Select(envelope => (int)JObject.Parse(envelope.data)["amount"]!);

    IEnumerable<int> LastBatch => Server.Batches()[^1].Select(envelope => (int)PublisherServer.RecordIn(envelope)["amount"]!);

    [Fact]
    public void The_records_of_a_period_go_out_once_as_one_batch_of_envelope_texts()
    {
        Launch();
        // The clock stands still until it is moved, so this is also the moment at which Earn sends
        // its records. The envelope must carry this time and not that of the batch, which leaves
        // later.
        var (before, now) = (Server.Batches().Count, Host.Clock.GetUtcNow().ToUnixTimeMilliseconds());
        Earn(1, 3);
        // Fourteen seconds stay just short of the 15 that set off a flush.
        Host.Wait(14);
        Host.AwaitFlushEnd();
        Assert.Equal(before, Server.Batches().Count);

        Host.FlushRecords();
        // The queue is empty by now, so the second flush must not post a batch.
        Host.FlushRecords();
        Assert.Equal(before + 1, Server.Batches().Count);
        Assert.Equal([1, 2, 3], LastBatch);

        var (request, envelope) = (Server.Received(BatchPath)[^1], Server.Batches()[^1][0]);
        Assert.Equal(("POST", "application/json; charset=utf-8"), (request.Method, request.Headers["Content-Type"]));
        Assert.Equal("clientSendTime event packageName platform data URL", Keys(envelope));
        // The record's own text is taken out so that the remaining values can be compared as one
        // short list.
        envelope.Remove("data");
        Assert.Equal(
            [$"{now}", "p_sdk_resource_data", "com.brimlow.game", "android", Server.Address + SinglePath],
            envelope.PropertyValues().Select(value => (string)value!));
    }

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void The_latest_records_outwait_a_bad_server(int status, string body)
    {
        Launch();
        var good = Server.Replies[BatchPath];
        Server.Replies[BatchPath] = new(body, status);
        Earn(1, 150);
        Host.FlushRecords();
        // The queue keeps the newest 101 records, so of 1 to 150 the first 49 are dropped and 50
        // to 150 remain.
        Assert.Equal(Enumerable.Range(50, 101), Waiting);
        // A bad reply must surface as a failure that the sender recognises, not as a stumble over
        // a missing value.
        Assert.IsNotType<NullReferenceException>(Assert.ThrowsAny<Exception>(new MessageBatch().Send));

        Server.Replies[BatchPath] = good;
        Host.FlushRecords();
        Assert.Equal(Enumerable.Range(50, 101), LastBatch);
        Assert.Empty(Waiting);
        // The redirect must not be followed, or its "{}" would pass for an answer and the records
        // would be lost.
        Assert.Empty(Server.Received(PublisherServer.MovedPath));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reply_too_long_to_read_fails_and_is_not_waited_for_when_it_says_so(bool saysSo)
    {
        Launch();
        // A chunked reply gives no length in advance, so there the limit can be noticed only while
        // reading.
        Server.Replies[BatchPath] = saysSo ? PublisherServer.Reply.Endless : new(LongReply) { Chunked = true };
        Earn(1, 2);
        Host.FlushRecords();
        Assert.Equal([1, 2], Waiting);
    }

    [Fact]
    public void A_send_that_hangs_is_given_up_after_a_minute_while_frames_go_on()
    {
        Launch();
        Earn(1, 2);
        BeginHangingFlush();
        // The server is never resumed here, so the time limit alone can end the flush. The extra
        // 0.1 second steps past the minute.
        Host.Wait(60.1f);
        Host.AwaitFlushEnd();
        Assert.Equal([1, 2], Waiting);
    }

    [Fact]
    public void Records_that_displace_those_being_sent_are_kept()
    {
        Launch();
        Earn(1, 101);
        BeginHangingFlush();
        // The queue was full with 1 to 101, so these five push out 1 to 5 while they are being
        // sent, leaving 6 to 106. Once the batch is answered, just its own records may go: taking
        // 101 off the front would lose 102 to 106 as well.
        Earn(102, 5);
        Server.Resume();
        Host.AwaitFlushEnd();
        Assert.Equal([102, 103, 104, 105, 106], Waiting);
    }

    /// <summary>
    /// Records 1 and 2 are on their way, 3 is waiting when the focus goes, and 4 is made without
    /// it. Whether the focus returns before or after the reply, 3 and 4 must be left, once each.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stop_during_a_send_neither_loses_nor_repeats_records(bool continuesBeforeTheReply)
    {
        Launch();
        Earn(1, 2);
        BeginHangingFlush();
        Earn(3, 1);
        Host.Run.SetFocus(false);
        Earn(4, 1);
        Host.Run.SetFocus(continuesBeforeTheReply);
        Server.Resume();
        Host.AwaitFlushEnd();
        // Where the focus was still away, this is what brings the stored records back into the
        // queue.
        Host.Run.SetFocus(true);
        Assert.Equal([3, 4], Waiting.Order());
    }

    [Fact]
    public void Waiting_records_survive_a_stop_and_a_restart_even_those_made_without_the_focus()
    {
        Launch();
        Earn(1, 2);
        Host.Run.SetPaused(true);
        Assert.Empty(Waiting);
        // The queue is a JSON text inside the JSON file, so it has to be parsed a second time.
        Assert.Equal(2, JArray.Parse((string)StoreFile["Request_Queue"]!).Count);

        Host.Run.SetPaused(false);
        Assert.Equal([1, 2], Waiting);
        // Taking the records back removes the key, so that the same records are not held in two
        // places.
        Assert.False(Pool.HasKey("Request_Queue"));

        Host.Run.SetFocus(false);
        Earn(3, 1);
        var before = Server.Batches().Count;
        Host.Restart();
        Host.Await(() => Server.Batches().Count > before);
        // The restart sends without a flush from the test, and its batch joins the two older
        // records with the one made without the focus.
        Assert.Equal([1, 2, 3], LastBatch);
    }

    [Fact]
    public void Refusals_are_logged_and_not_sent_again()
    {
        Launch();
        // A reply of 900,000 characters still fits the reading limit, so the text is read in full
        // and shortened only for the log, to 300 characters and its length.
        var (tooLong, shown) = (new string('y', 900_000), new string('y', 300));
        Server.Replies[BatchPath] = new(
            $$"""{"failCount":2,"errors":[{"exception":"Too old","data":"one"},{"exception":"{{tooLong}}","data":"two"}]}""");
        // The session record that quitting posts meets this reply. Its line break is left out of
        // the log, which gives "Noway".
        Server.Replies[SinglePath] = new("No\nway");
        Earn(1, 1);
        Host.FlushRecords();
        Host.Quit();

        Assert.Equal("[]", (string?)StoreFile["Request_Queue"]);
        Assert.Equal(
            [
                "one has been sent failed with the response of: Too old",
                $"two has been sent failed with the response of: {shown}… (900000 characters)",
                "p_sdk_session_data has been sent failed with the response of: Noway",
            ],
            Host.TakeErrors());
    }

    [Fact]
    public void A_batch_reply_is_read_by_its_exact_keys_within_its_entries_too()
    {
        Launch();
        Server.Replies[BatchPath] = new("""{"errors":[{"EXCEPTION":"Too old","data":"one"}],"ERRORS":[{"data":"two"}]}""");
        Earn(1, 1);
        Host.FlushRecords();
        // Keys are matched by case. EXCEPTION is not read, so the reason is empty, and ERRORS
        // neither adds to the list nor replaces it.
        Assert.Equal(["one has been sent failed with the response of: "], Host.TakeErrors());
    }

    [Fact]
    public void Each_stop_posts_the_stretch_of_play_and_the_banner_sums()
    {
        Launch();
        BannerLogStatistic.Instance.Log("banner_bottom", "exact", "FR", 0.001, "house", "local", adLtv: 0.5);
        BannerLogStatistic.Instance.Log("banner_bottom", "exact", "FR", 0.002, "house", "local");
        BannerLogStatistic.Instance.Log("banner_bottom", "exact", "VN", 0.25, "house", "local");
        Host.Run.SetPaused(true);
        // Time away is not play. The first stretch is the 15 seconds that pass in Launch and the
        // second is 7, so the total ends at 22.
        Host.Clock.Advance(TimeSpan.FromSeconds(30));
        Host.Run.SetPaused(false);
        Host.Clock.Advance(TimeSpan.FromSeconds(7));
        Host.Quit();

        Assert.Equal(
            ["USER_TOTAL_TIME 15 15", "USER_TOTAL_TIME 7 22"],
            Summaries("p_sdk_session_data", "gameMode$", "sessionTime", "modeTotalTime").Order());
        // Banners are summed by country here: 0.001 and 0.002 make 0.003 for FR. The later FR
        // banner without an adLtv leaves the 0.5 standing, and VN has none, hence the trailing
        // space.
        Assert.Equal(
            ["Banner FR 0.003 0.5", "Banner VN 0.25 "],
            Summaries("p_sdk_ads_data", "type$", "adCountry", "adRev", "adLtv").Order());
    }

    [Fact]
    public async Task Quitting_writes_the_store_and_gives_a_server_that_hangs_only_a_moment()
    {
        Launch();
        Earn(1, 1);
        BeginHangingFlush();
        // Quitting blocks until its posts are answered or the clock moves on, so it needs a thread
        // of its own while this one moves the clock.
        var quitting = Task.Run(Host.Quit);
        Assert.True(SpinWait.SpinUntil(() => Server.Received(SinglePath).Count > 0, HeadlessHost.Patience));
        Assert.False(quitting.IsCompleted);

        Host.Clock.Advance(TimeSpan.FromSeconds(2));
        await quitting.WaitAsync(HeadlessHost.Patience);
        // The hanging batch was never confirmed, so its record must still be in the store for the
        // next run.
        Assert.Single(JArray.Parse((string)StoreFile["Request_Queue"]!));
    }

    [Fact]
    public async Task A_batch_answered_while_the_game_quits_is_not_sent_again()
    {
        Launch();
        Earn(1, 1);
        BeginHangingFlush();
        var quitting = Task.Run(Host.Quit);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(StorePath), HeadlessHost.Patience));

        // The answer comes within the moment that quitting gives, after the store has been written once.
        Server.Resume();
        await quitting.WaitAsync(HeadlessHost.Patience);
        // The first write still held the record, so an empty list proves that the store was
        // written again after the answer.
        Assert.Equal("[]", (string?)StoreFile["Request_Queue"]);

        Launch();
        Assert.Equal(["1"], Server.Fields("p_sdk_resource_data", "amount"));
    }

    /// <summary>
    /// Four records are made in turn: Home, GameStop, GameContinue and GameStop. Switched off, just
    /// the two stops arrive, as single posts; switched on, just the other two, in batches. Each
    /// flush moves the clock by 15 seconds, which is where the times come from.
    /// </summary>
    [Theory]
    [InlineData(false, "GameContinue GameStop 15,Home GameStop 15")]
    [InlineData(true, "GameStart Home 15,GameStop GameContinue 0")]
    public void The_switches_let_action_records_into_batches_and_stop_the_single_posts(bool on, string expected)
    {
        var configs = new AnalyticConfig { pCoreAnalyticShouldNotSendLogToServer = on, pCoreAnalyticActionLogEnable = on };
        Configure(JsonUtil.ToJson(new { configs }));
        Launch();
        new PActionLog("Home").Send();
        Host.FlushRecords();
        Host.Run.SetPaused(true);
        Host.Run.SetPaused(false);
        Host.FlushRecords();
        Host.Quit();

        Assert.Equal(expected, string.Join(',', Summaries("p_sdk_action_data", "aFrom$", "aTo$", "aTime").Order()));
    }

    [Fact]
    public void Retention_is_reported_once_for_each_local_day_played()
    {
        // The clock starts at 23:00 there, so the next day begins long before it does in UTC.
        Host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(13), "East", "East"));
        // The launches fall at about 23:00, 23:30, 00:30, 01:30 and, two days later, 01:30 again.
        // That makes days 0, 0, 1, 1 and 3, so day 2 is never reported. The date sent stays that
        // of the first day.
        foreach (var hours in (double[])[0, 0.5, 1, 1, 48])
        {
            Host.Quit();
            Host.Clock.Advance(TimeSpan.FromHours(hours));
            Launch();
        }

        Assert.Equal(["0 2026-03-02", "1 2026-03-02", "3 2026-03-02"], Summaries("p_sdk_retention_data", "day", "localDate"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_day_is_reported_once_however_soon_the_first_run_ends(bool gatewayAnswers)
    {
        // It takes the request and never answers, until quitting cuts it off.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        if (!gatewayAnswers) Host.Settings["Publisher:ConfigHost"] = $"http://{silent.LocalEndpoint}";
        Host.Start(new PelmarModule());
        // Unlike Launch, this does not flush, so the game quits without waiting for the first
        // day's record to go out.
        if (gatewayAnswers) Host.AwaitPublisher();
        else
        {
            Host.Await(() => PelmarConfig.UpdateFromNet == ExecState.Processing);
            Host.Wait(8);
        }

        Host.Quit();
        Host.Settings["Publisher:ConfigHost"] = Server.Address;
        Launch();
        // A second launch on the same day must not report it again.
        Launch();
        Assert.Equal(["0 2026-03-02"], Summaries("p_sdk_retention_data", "day", "localDate"));
    }

    [Fact]
    public void Without_hosts_start_up_completes_and_records_wait()
    {
        Host.Settings.Clear();
        Launch();
        Assert.Equal(ExecState.Failed, PelmarConfig.UpdateFromNet);
        // Launch has flushed by now, so the record has stayed in the queue for want of a host and
        // was not dropped.
        Assert.Equal("p_sdk_retention_data", Assert.Single(LogSendService.Instance.Waiting).@event);
    }

    /// <summary>Sends records that are told apart by their amounts.</summary>
    static void Earn(int first, int count)
    {
        foreach (var amount in Enumerable.Range(first, count))
            new PResourceLog(FlowType.Source, "gift", "coin", "box", amount, 0).Send();
    }

    /// <summary>
    /// A field that is null or missing becomes an empty text, so its separator still shows in the
    /// result.
    /// </summary>
    IEnumerable<string> Summaries(string eventName, params string[] keys) =>
        Server.Records(eventName).Select(record => string.Join(' ', keys.Select(key => (string?)record[key])));

    void BeginHangingFlush()
    {
        // The count is taken before the clock moves, and the wait ends when the request has
        // reached the server. From then on the records are certainly in flight and unanswered.
        var before = Server.Received(BatchPath).Count;
        Server.Hang();
        Host.Clock.Advance(TimeSpan.FromSeconds(15));
        Host.Await(() => Server.Received(BatchPath).Count > before);
    }
}
