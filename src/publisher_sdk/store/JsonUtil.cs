using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Pelmar;

/// <summary>The SDK's JSON, as it is stored and sent.</summary>
public static class JsonUtil
{
    // What the serializer fills from which key; it learns each type once.
    static readonly DefaultContractResolver Contracts = new();

    /// <summary>A fresh copy, which the caller may change.</summary>
    public static JsonSerializerSettings Settings => new()
    {
        // Replies and the store come from outside, so "$type" and "$ref" are keys like any other.
        TypeNameHandling = TypeNameHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        DateFormatString = "yyyy-MM-dd HH:mm:sszzz",

        // A text that looks like a date must go back to the gateway as it came.
        DateParseHandling = DateParseHandling.None,
        Converters = { new StringEnumConverter() },
    };

    public static string ToJson(object? value, JsonSerializerSettings? settings = null) =>
        JsonConvert.SerializeObject(value, settings ?? Settings);

    /// <summary>
    /// A key fills only the member spelled exactly as it is, and other keys are ignored. Left to itself, the serializer
    /// would also fill a member from a key that differs from its name in letter case.
    /// </summary>
    public static T? FromJson<T>(string text)
    {
        if (JsonConvert.DeserializeObject<JToken>(text, Settings) is not { } json) return default;
        KeepExactNames(json, typeof(T));
        return json.ToObject<T>(JsonSerializer.Create(Settings));
    }

    // Drops every key that no member of the type, or of a type within it, is spelled as. A member of no particular type
    // takes what it is given whole.
    static void KeepExactNames(JToken json, Type type)
    {
        switch (Contracts.ResolveContract(type))
        {
            case JsonObjectContract members when json is JObject entries && type != typeof(object):
                foreach (var entry in entries.Properties().ToList())
                {
                    var member = members.Properties.GetProperty(entry.Name, StringComparison.Ordinal)
                        ?? members.CreatorParameters.GetProperty(entry.Name, StringComparison.Ordinal);
                    if (member?.PropertyType is { } inner) KeepExactNames(entry.Value, inner);
                    else entry.Remove();
                }

                break;
            case JsonArrayContract { CollectionItemType: { } itemType } when json is JArray items:
                foreach (var item in items) KeepExactNames(item, itemType);
                break;
            case JsonDictionaryContract { DictionaryValueType: { } valueType } when json is JObject entries:
                foreach (var entry in entries.Properties()) KeepExactNames(entry.Value, valueType);
                break;
        }
    }

    /// <summary>False when there is no text, or it is not a <typeparamref name="T"/>.</summary>
    internal static bool TryRead<T>(string? text, out T value)
    {
        try
        {
            var read = text is null ? null : JsonConvert.DeserializeObject(text, typeof(T), Settings);
            value = read is null ? default! : (T)read;
            return read is not null;
        }
        catch (Exception failure) when (failure is JsonException or OverflowException or InvalidCastException or FormatException)
        {
            value = default!;
            return false;
        }
    }
}
