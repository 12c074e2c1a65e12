namespace Pelmar;

/// <summary>The process's one HTTP client.</summary>
static class Web
{
    static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <exception cref="PSdkException">It is not a web address, as when its host is not set.</exception>
    public static HttpRequestMessage Request(HttpMethod method, string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? new HttpRequestMessage(method, uri)
            : throw new PSdkException($"No host is set for \"{url}\".");

    /// <summary>Blocks until the whole reply is in, the time is up or the run has ended.</summary>
    public static HttpResponseMessage Send(HttpRequestMessage request, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout, App.Clock);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token, App.Ended);
        return Client.Send(request, either.Token);
    }

    /// <summary>Blocks until the headers are in, and leaves the body to be read.</summary>
    public static HttpResponseMessage Open(HttpRequestMessage request) =>
        Client.Send(request, HttpCompletionOption.ResponseHeadersRead, App.Ended);
}
