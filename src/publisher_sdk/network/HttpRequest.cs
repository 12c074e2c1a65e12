using System.Text;

namespace Pelmar;

/// <summary>One HTTP exchange, which blocks the thread that invokes it.</summary>
public sealed class HttpRequest : StartAction, IStartAction<string>
{
    public required string URL { get; init; }
    public HttpMethod RequestType { get; init; } = HttpMethod.Get;
    public string? JsonBody { get; init; }
    public IReadOnlyDictionary<string, string>? Headers { get; init; }
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(100);
    public string? Result { get; private set; }

    public override void Invoke()
    {
        if (Attempt(Exchange)) Finish();
    }

    /// <summary>Invokes it and returns the reply, or throws the reason why there is none.</summary>
    internal string RequireReply() => this.InvokeAndGet() is { Length: > 0 } reply
        ? reply
        : throw Exception ?? new PSdkException($"{URL} sent an empty reply.");

    void Exchange()
    {
        using var request = Web.Request(RequestType, URL);
        if (!string.IsNullOrWhiteSpace(JsonBody))
            request.Content = new StringContent(JsonBody, Encoding.UTF8, "application/json");
        foreach (var (name, value) in Headers ?? new Dictionary<string, string>())
        {
            // The client keeps headers that describe the body apart from the rest.
            if (request.Headers.TryAddWithoutValidation(name, value)) continue;
            request.Content?.Headers.Remove(name);
            request.Content?.Headers.Add(name, value);
        }

        using var response = Web.Send(request, Timeout);
        using var reader = new StreamReader(response.Content.ReadAsStream());
        var body = reader.ReadToEnd();
        Result = response.IsSuccessStatusCode ? body : throw new PSdkException(response.StatusCode + body);
    }
}
