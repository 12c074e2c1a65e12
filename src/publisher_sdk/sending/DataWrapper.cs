using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Pelmar;

/// <summary>The envelope of one record.</summary>
public sealed class DataWrapper : LogWrapper
{
    // Clicks that pay or spend coins send these. Learning a kind costs most of a megabyte, which the others leave for when
    // they come.
    static readonly Type[] SentOnClicks = [typeof(PResourceLog)];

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

    /// <summary>
    /// Steps that each write an empty record of a kind that clicks send, and throw it away: the first of the kind that is
    /// sent then takes a tenth of a millisecond rather than two or three, in which its type and those of its fields are learnt.
    /// </summary>
    public static IEnumerable<Action> LearningKindsSentOnClicks() =>
        SentOnClicks.Select(kind => (Action)(() => _ = Write(Empty(kind))));

    // Made without its constructor, which counts records, and with blank texts so that writing them is learnt too.
    static IFlexLog Empty(Type kind)
    {
        var record = RuntimeHelpers.GetUninitializedObject(kind);
        var texts = kind.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => field.FieldType == typeof(string));
        foreach (var text in texts) text.SetValue(record, "");
        return (IFlexLog)record;
    }

    static ConvertContractResolver ResolverFor(Type kind) =>
        Resolvers.GetOrAdd(kind, static type => new ConvertContractResolver(type));

    static string Write(IFlexLog record)
    {
        var settings = JsonUtil.Settings;
        settings.ContractResolver = ResolverFor(record.GetType());
        return JsonUtil.ToJson(record, settings);
    }
}
