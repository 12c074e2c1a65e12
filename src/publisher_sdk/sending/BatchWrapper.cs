/*
 * Joins several envelopes into one request and reads the reply. Each envelope is written to JSON
 * first and the array then holds those texts as strings, so two of them give an array of two
 * strings, not of two objects.
 */
namespace Pelmar;

/// <summary>Envelopes that go in one request, as an array of their JSON texts.</summary>
public sealed class BatchWrapper(IEnumerable<DataWrapper> wrappers)
    : LogWrapper(JsonUtil.ToJson(wrappers.Select(wrapper => JsonUtil.ToJson(wrapper))))
{
    public override string URL => Endpoint("/batch/event-log-v2");

    /// <summary>
    /// The array is already the whole body, so it is posted without the wrapper's own fields around
    /// it.
    /// </summary>
    public override void Send() => Post(data);

    protected override void ValidateResponse(string response)
    {
        // Throwing here makes LogSendService keep the batch for its next flush. Envelopes listed
        // in errors are only logged, and then leave the queue as delivered.
        var reply = JsonUtil.FromJson<BatchProcessResponse>(response) ?? throw new PSdkException($"{URL} sent an empty reply.");
        foreach (var error in reply.errors ?? []) LogRefusal(error?.data, error?.exception);
    }
}

/// <summary>The batch endpoint's reply.</summary>
public sealed class BatchProcessResponse
{
    public int successCount;
    public int failCount;
    public List<MessageProcessErrorInfo?>? errors;
}

public sealed class MessageProcessErrorInfo
{
    public string? exception;
    public string? data;
}
