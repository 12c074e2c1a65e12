using Newtonsoft.Json;

namespace Brimlow.Engine;

/// <summary>Something loaded from the content folder. In a JSON file, another asset is given by its resource path.</summary>
public abstract class Asset
{
    /// <summary>The last word of its resource path.</summary>
    [JsonIgnore]
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}

/// <summary>A resource is missing or malformed; the message names its path.</summary>
public sealed class ResourceException(string message, Exception? cause = null) : Exception(message, cause);
