namespace Pelmar;

/// <summary>The process's one HTTP client.</summary>
static class Web
{
    // In bytes. The hosts answer with a sentence or a short JSON object.
    const int MaxReply = 1 << 20;

    // A redirect is a status like any other that is not a success, so what is posted reaches only the host that is set.
    // A longer reply fails as it comes in, and one whose length says it is longer fails before its body is read.
    static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReply,
    };

    /// <exception cref="PSdkException">It is not a web address, as when its host is not set.</exception>
    public static HttpRequestMessage Request(HttpMethod method, string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? new HttpRequestMessage(method, uri)
            : throw new PSdkException($"No host is set for \"{url}\".");

    /// <summary>
    /// Blocks until the whole reply is in, the time is up or the run has ended; or, when only the headers are asked for,
    /// until they are in, with the body left unread.
    /// </summary>
    public static HttpResponseMessage Send(
        HttpRequestMessage request,
        TimeSpan timeout,
        HttpCompletionOption completion = HttpCompletionOption.ResponseContentRead)
    {
        using var deadline = new CancellationTokenSource(timeout, App.Clock);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token, App.Ended);
        return Client.Send(request, completion, either.Token);
    }

    /// <summary>Blocks until the headers are in, and leaves the body to be read, however long it is.</summary>
    public static HttpResponseMessage Open(HttpRequestMessage request) =>
        Client.Send(request, HttpCompletionOption.ResponseHeadersRead, App.Ended);
}
