/*
 * Lets JSON content name other assets by path, or write them out in place. Resources puts this
 * converter in its serializer settings, and ReadJson calls back into Resources.Load, so reading
 * one file can load the files it refers to.
 */
using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brimlow.Engine;

/// <summary>Reads a resource path, as a value or as a dictionary's key, as the one shared instance of that asset.</summary>
sealed class AssetConverter(Resources resources) : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type type) => type.IsAssignableTo(typeof(Asset)) || IsKeyedByAsset(type);

    public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null) return null;
        if (reader.Value is string path) return resources.Load(type, path);

        var result = Activator.CreateInstance(type)!;
        if (result is IDictionary map)
        {
            var (key, value) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
            foreach (var pair in JObject.Load(reader).Properties())
                map[resources.Load(key, pair.Name)] = pair.Value.ToObject(value, serializer);
        }
        else
        {
            // An asset's own file, being an object, arrives here. Populate fills it without asking
            // this converter for the same type again, which would recurse without end.
            serializer.Populate(reader, result);
        }

        return result;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();

    /// <summary>
    /// ReadJson indexes both generic arguments, so the type itself must have exactly two.
    /// </summary>
    static bool IsKeyedByAsset(Type type) =>
        type.IsAssignableTo(typeof(IDictionary))
        && type.GenericTypeArguments is [var key, _] && key.IsAssignableTo(typeof(Asset));
}
