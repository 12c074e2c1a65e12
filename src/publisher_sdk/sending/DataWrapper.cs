using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Pelmar;

/// <summary>The envelope of one record.</summary>
public sealed class DataWrapper : LogWrapper
{
    // A resolver remembers what it has learned about its type, which is the slow part of writing a record.
    static readonly ConcurrentDictionary<Type, ConvertContractResolver> Resolvers = new();

    public long clientSendTime;
    public string @event;
    public string packageName = PDeviceInfoRepo.PackageName;
    public string platform = PDeviceInfoRepo.Platform;

    public DataWrapper(IFlexLog record) : this(null, Write(record), record.CreatedTime, record.Event) { }

    /// <summary>For reading back from the store. The message type is no longer kept.</summary>
    [JsonConstructor]
    public DataWrapper(string? messageType, string data, long clientSendTime, string @event) : base(data) =>
        (this.clientSendTime, this.@event) = (clientSendTime, @event);

    public override string URL => Endpoint("/event-log-v2");

    /// <summary>Also true of a copy that has been through the store.</summary>
    internal bool IsSameAs(DataWrapper other) =>
        (clientSendTime, @event, data) == (other.clientSendTime, other.@event, other.data);

    protected override void ValidateResponse(string response)
    {
        if (response != "Request processed successfully.") LogRefusal(@event, response);
    }

    static string Write(IFlexLog record)
    {
        var settings = JsonUtil.Settings;
        settings.ContractResolver = Resolvers.GetOrAdd(record.GetType(), static type => new ConvertContractResolver(type));
        return JsonUtil.ToJson(record, settings);
    }
}
