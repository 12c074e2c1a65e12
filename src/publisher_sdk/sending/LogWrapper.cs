using Newtonsoft.Json;

namespace Pelmar;

/// <summary>Something to post to the analytics endpoint.</summary>
public abstract class LogWrapper(string data)
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [JsonProperty(Order = 1)] public readonly string data = data;

    [JsonProperty(Order = 2)] public abstract string URL { get; }

    /// <summary>Posts it now and blocks. It throws when it was not delivered; a refusal is only logged.</summary>
    public virtual void Send()
    {
        if (!AnalyticConfigs.Instance.pCoreAnalyticShouldNotSendLogToServer) Post(JsonUtil.ToJson(this));
    }

    protected abstract void ValidateResponse(string response);

    protected static string Endpoint(string path) => PublisherSettings.Address(PublisherSettings.Current.AnalyticsHost, path);

    /// <summary>Both texts come from the server, so only their starts are logged.</summary>
    protected static void LogRefusal(string? what, string? reason) =>
        App.Log.Error($"{Log.Excerpt(what)} has been sent failed with the response of: {Log.Excerpt(reason)}");

    protected void Post(string body)
    {
        var request = new HttpRequest { RequestType = HttpMethod.Post, URL = URL, JsonBody = body, Timeout = Patience };
        ValidateResponse(string.Concat(request.RequireReply().Where(letter => !char.IsControl(letter))));
    }
}
