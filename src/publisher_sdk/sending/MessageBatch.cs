namespace Pelmar;

/// <summary>Records that go out together, past the queue.</summary>
public sealed class MessageBatch : List<IFlexLog>
{
    public BatchWrapper Wrap() => new(this.Select(record => new DataWrapper(record)));

    /// <inheritdoc cref="LogWrapper.Send"/>
    public void Send() => Wrap().Send();
}
