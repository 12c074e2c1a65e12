using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brimlow.Engine;

/// <summary>Flags, counters and settings in one flat JSON file. A value of another kind reads as the fallback.</summary>
public sealed class Preferences
{
    static readonly JsonSerializerSettings DatesStayText = new() { DateParseHandling = DateParseHandling.None };

    readonly SafeFile _file;
    readonly JObject _values;
    bool _changed;

    internal Preferences(string path)
    {
        _file = new SafeFile(path);
        _values = _file.ReadSave(text => JsonConvert.DeserializeObject<JToken>(text, DatesStayText) as JObject) ?? [];
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        Raw(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : fallback;

    public float GetFloat(string key, float fallback = 0) => Raw(key) switch
    {
        double value => (float)value,
        long value => value,
        _ => fallback,
    };

    public string GetString(string key, string fallback = "") => Raw(key) as string ?? fallback;

    public void Set(string key, int value) => Store(key, new JValue((long)value));

    public void Set(string key, float value) => Store(key, new JValue((double)value));

    public void Set(string key, string value) => Store(key, new JValue(value));

    public void Delete(string key) => _changed |= _values.Remove(key);

    /// <summary>Has what has changed written at the end of the frame. The engine also saves on pause and on quit.</summary>
    public void Save()
    {
        if (!_changed) return;
        _changed = false;
        _file.WriteSoon(_values.ToString(Formatting.Indented));
    }

    object? Raw(string key) => (_values[key] as JValue)?.Value;

    void Store(string key, JValue value)
    {
        _changed |= !Equals(Raw(key), value.Value);
        _values[key] = value;
    }
}
