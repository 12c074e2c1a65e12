/*
 * Checks what a boba shift sends to analytics and to the publisher's server. The player walks in
 * and out without starting, quits one shift, finishes the next and quits a third, and then the
 * records are flushed and read back from PublisherServer. Values that change from run to run are
 * read from the game and put into the expected lines.
 */
namespace Brimlow.Tests;

public sealed class BobaReportTests
{
    [Fact]
    public void A_shift_that_is_quit_or_finished_is_reported_and_one_never_started_is_not()
    {
        using var player = new Player();
        using var server = new PublisherServer(player);
        player.Regular(level: 4).AwaitPublisher();

        player.GoToWork();
        player.Click("HomeBtn");
        Quit();
        player.GoToWork();
        player.WorkShift();
        // Time and wages are taken while the finished shift is still on show, before the next Quit
        // starts another.
        var seconds = $"{(int)GameTimer.Instance.ElapsedTime:000}";
        var wages = UIManager.Instance.PartTimeJob.FinishPanel.CoinFinish;
        player.TakeWages();
        // ToList fixes the reports here, so those of the shift quit next stay out of the
        // comparison.
        var finish = player.Analytics.SkipWhile(report => report.Event != "level_complete").ToList();
        Quit();
        player.FlushRecords();

        Assert.Equal(
            [
                $"level_complete level=000 timeplayed={seconds}",
                "level_fail level=001 failCount=000",
                $"partime mode=partime level=000 timeplayed={seconds}",
                "partime mode=partime level=000 failCount=000",
                $"earn_virtual_currency virtual_currency_name=coin value={wages} item_name=partime-job-claim",
            ],
            finish.Where(report => !report.Event.StartsWith("ad_")).Select(report => report.ToString()));
        // Three rows for three started shifts; the visit left through HomeBtn adds none.
        Assert.Equal(["0 Fail", "1 Pass", "1 ReplayFail"], server.Fields("p_sdk_level_data", "currentLevel$", "status$"));
        Assert.Equal(
            [$"Source partime-job-claim {wages}"], server.Fields("p_sdk_resource_data", "flowType$", "itemId", "amount"));
        Assert.Contains("partime-job", server.Fields("p_sdk_session_data", "gameMode$"));

        // Leaves a shift after StartBtn, which is what makes it count, and confirms the question
        // that CloseBtn brings up.
        void Quit()
        {
            player.GoToWork();
            player.Click("StartBtn");
            player.Click("CloseBtn");
            player.Dismiss("AskPopup", "OkBtn");
        }
    }
}
