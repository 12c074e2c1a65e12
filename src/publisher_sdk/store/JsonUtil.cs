using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Pelmar;

/// <summary>The SDK's JSON, as it is stored and sent.</summary>
public static class JsonUtil
{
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

    public static T? FromJson<T>(string text) => JsonConvert.DeserializeObject<T>(text, Settings);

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
