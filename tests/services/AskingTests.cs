/*
 * Checks the two questions put to the player, for ad consent and for notifications, and what
 * follows from the answers. Consent is settled before the mediation starts, so the tests read its
 * result from the log line of that start. Each answer is then tested again in a second run, which
 * must not depend on being asked anew.
 */
namespace Brimlow.Tests;

public sealed class AskingTests : ServicesTest
{
    /// <summary>
    /// Null until the mediation has started; after several starts, the line of the latest.
    /// </summary>
    string? Started => Player.LogLines.LastOrDefault(line => line.StartsWith("The mediation has initialised"));

    /// <summary>
    /// Not needing a form counts as consent, while a failed request starts ads without it.
    /// </summary>
    [Theory]
    [InlineData(false, false, "consent=true")]
    [InlineData(true, true, "consent=false")]
    public void Ads_start_without_a_form_when_none_is_required_or_the_asking_fails(bool required, bool fails, string consent)
    {
        (Player.Settings["Consent:Required"], Player.Settings["Consent:Fails"]) = ($"{required}", $"{fails}");

        Player.Regular();

        Assert.Contains(consent, Started);
        Assert.True(Mediation.RewardedVideo.IsReady);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_form_holds_up_the_game_and_its_answer_is_remembered(bool allow)
    {
        Player.Settings["Consent:Required"] = "true";
        Player.ExpectsAdFailures = !allow;
        Player.Remote("COLLAP_BANNER_ADMOB", true).Remote("AUDIO_ADS_MIN_LV_SHOW", 0).Boot().Wait(10);
        // Ten seconds on, the game is still loading and the mediation has not started, because the
        // form is unanswered.
        Assert.Equal((true, null), (Player.Sees(nameof(LoadingPanel)), Started));

        Player.AnswerConsent(allow);
        Player.WaitFor(nameof(HomePanel));
        // After a refusal there may be no start line at all, which counts as no consent.
        Assert.Equal(allow, Started?.Contains("consent=true") ?? false);

        // Nobody answers a form in this run, so the ads can only follow the remembered answer.
        Player.Launch().Wait(6);
        AudioAdsManager.Instance.ShowIconAds();
        Assert.Equal((allow, allow), (Mediation.RewardedVideo.IsReady, Player.Sees("TopLayer/AdMark")));
    }

    [Theory]
    [InlineData("YesBtn", true)]
    [InlineData("NoBtn", false)]
    public void Notifications_are_asked_for_once(string answer, bool isGranted)
    {
        Player.Regular();
        NotiPermission.Instance.RequestPermissionNotification();
        Player.Click($"NotificationPrompt/{answer}");

        Player.Restart();
        NotiPermission.Instance.RequestPermissionNotification();

        Assert.False(Player.Sees("NotificationPrompt"));
        Assert.Equal(isGranted, App.Service<IPermissions>().IsGranted("android.permission.POST_NOTIFICATIONS"));
    }
}
