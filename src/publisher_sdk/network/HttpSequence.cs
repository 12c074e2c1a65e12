using System.Collections;

namespace Pelmar;

/// <summary>A web request that a routine waits for. The reply's text ends up as its current value.</summary>
public sealed class HttpSequence(
    HttpMethod requestType,
    string url,
    string? jsonBody = null,
    IReadOnlyDictionary<string, string>? headers = null) : Sequence<string>
{
    protected override IEnumerator Enumerator()
    {
        var request = new HttpRequest { RequestType = requestType, URL = url, JsonBody = jsonBody, Headers = headers };
        var exchange = Task.Run(request.Invoke);
        while (!exchange.IsCompleted) yield return null;

        if (request.Exception is { } failure) throw new SequenceException(failure.Message, failure);
        yield return request.Result;
    }
}
