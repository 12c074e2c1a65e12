/*
 * Checks the update popup: when it appears, whether it can be declined, which link its button
 * opens and which language it uses. Boot puts version limits and a store link into the reply of a
 * local publisher server, and Start then runs the player until the publisher code has initialised.
 * Both steps work on one player and one server per test, so a second start meets what the first
 * one left. Settings, locale and replies must be in place before the start that reads them.
 */
using System.Globalization;
using Newtonsoft.Json;
using Pelmar;

namespace Brimlow.Tests;

public sealed class UpdatePopupTests : IDisposable
{
    const string Popup = PelmarPopupForceUpdate.Template;

    readonly Player _player = new();
    readonly PublisherServer _server;

    public UpdatePopupTests() => _server = new PublisherServer(_player);

    public void Dispose()
    {
        // The using block disposes the player first and the server after it, even when disposing
        // the player throws.
        using (_server) _player.Dispose();
    }

    [Fact]
    public void A_minimum_version_blocks_the_whole_screen_even_an_ad_that_opens_later_and_without_a_network()
    {
        Boot(min: "99", target: "99");
        // The first start received the limits. From here the connection is reset, so the popup of
        // the second start can only come from what was kept.
        _server.Replies[PublisherServer.ConfigPath] = PublisherServer.Reply.Reset;
        Start();
        _player.WaitUntil(() => _player.Sees(nameof(HomePanel)));
        AdsManager.Instance.ShowVideo(null, MukbangRewardFor.Gacha);
        _player.WaitUntil(() => _player.Sees("RewardedAd"));
        _player.Click($"{Popup}/UpdateBtn");

        Assert.False(_player.Sees($"{Popup}/CancelBtn"));
        // Two points just inside opposite corners and the centre must all hit the popup, although
        // the rewarded ad opened after it.
        Assert.All(
            [Vector2.One, App.Screen.Center, App.Screen.Size - Vector2.One],
            point => Assert.True(App.Scene.Root.TargetAt(point)!.IsWithin(_player.Find(Popup))));
    }

    [Fact]
    public void A_target_version_is_an_offer_that_can_be_declined()
    {
        // Limits equal to the running version bring no popup, so the comparison must be strict.
        Boot(min: App.Version, target: App.Version);
        Assert.False(_player.Sees(Popup));

        Boot(min: App.Version, target: "99");
        _player.Click($"{Popup}/CancelBtn");
        Assert.False(_player.Sees(Popup));
    }

    [Theory]
    [InlineData("https://store.example/new", "https://store.example/own", "https://store.example/new")]
    [InlineData("market://details?id=new", null, "market://details?id=new")]
    [InlineData("file:///bin/sh", "https://store.example/own", "https://store.example/own")]
    [InlineData("http://store.example/new", null, "market://details?id=com.brimlow.game")]
    [InlineData("", null, "market://details?id=com.brimlow.game")]
    public void Only_a_store_link_is_opened(string link, string? ownPage, string opened)
    {
        _player.Settings["Store:Url"] = ownPage;
        Boot(target: "99", link: link);
        _player.Click($"{Popup}/UpdateBtn");
        Assert.Equal([new Uri(opened)], _player.Platform.OpenedLinks);
    }

    [Theory]
    [InlineData("vi-VN", "Cập nhật")]
    [InlineData("fr-CA", "Mettre à jour")]
    [InlineData("ru-RU", "Обновить")]
    [InlineData("zh-CN", "更新")]
    [InlineData("ko-KR", "업데이트")]
    [InlineData("de-DE", "Update")]
    public void It_speaks_the_language_of_the_system(string locale, string update)
    {
        _player.Platform.Locale = CultureInfo.GetCultureInfo(locale);
        Boot(min: "99");
        Assert.Equal(update, _player.Read($"{Popup}/UpdateBtn"));
    }

    void Boot(string min = "", string target = "", string link = "")
    {
        var configs = new ForceUpdateConfig
        {
            p_core_popupUpdate_minVersion_android = min,
            p_core_popupUpdate_targetVersion_android = target,
            p_core_popupUpdate_url_store_android = link,
        };
        _server.Replies[PublisherServer.ConfigPath] = new(JsonConvert.SerializeObject(new { configs }));
        Start();
    }

    void Start()
    {
        _player.Boot().Await(() => PelmarMain.InitComplete);
        _player.Wait(1);
    }
}
