/*
 * Boots the whole game against a loopback publisher, which is created first because its
 * constructor writes the addresses used at the next start.
 */
namespace Brimlow.Tests;

public sealed class PublisherInGameTests
{
    [Fact]
    public void The_running_game_asks_for_its_configuration_and_reports_its_day_and_its_play_time()
    {
        using var player = new Player();
        using var server = new PublisherServer(player);
        player.Boot().AwaitPublisher();
        player.FlushRecords();
        player.Wait(5.5f);
        player.Quit();

        Assert.Single(server.Received(PublisherServer.ConfigPath));
        Assert.Equal(0, (int)Assert.Single(server.Records("p_sdk_retention_data"))["day"]!);
        // FlushRecords moves the clock 15 seconds and Wait adds 5.5, and the total of 20.5 is
        // reported as 20.
        Assert.Equal(20, (int)Assert.Single(server.Records("p_sdk_session_data"))["sessionTime"]!);
    }
}
