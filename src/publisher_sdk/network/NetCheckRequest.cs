namespace Pelmar;

/// <summary>Finds out whether there is a network by asking a site that can be reached from the player's region.</summary>
public sealed class NetCheckRequest : StartAction, IStartAction<bool>
{
    public int TimeoutMs { get; init; } = 10_000;
    public bool Result { get; private set; }

    static string? Address => App.Platform.Locale.TwoLetterISOLanguageName switch
    {
        "fa" => PublisherSettings.Current.PersianProbeAddress,
        "zh" => PublisherSettings.Current.ChineseProbeAddress,
        _ => PublisherSettings.Current.ProbeAddress,
    };

    public override void Invoke()
    {
        Result = Attempt(() =>
        {
            using var request = Web.Request(HttpMethod.Get, Address);
            // Its status line is the answer; the page itself may be longer than a reply is allowed to be.
            Web.Send(request, TimeSpan.FromMilliseconds(TimeoutMs), HttpCompletionOption.ResponseHeadersRead).Dispose();
        });
        Finish();
    }
}
