/*
 * Looks up texts in the chosen language, loading a language's table when it is first asked for and
 * keeping it. Format goes through the indexer, which goes through Language and Table to the
 * current run's Resources.
 */
namespace Brimlow.Engine;

/// <summary>The texts of "Strings/(language)/", as "Strings/languages" lists them. The first is the fallback.</summary>
public sealed class Localization
{
    readonly Dictionary<string, Dictionary<string, string>> _tables = [];

    public event Action? Changed;

    public IReadOnlyList<string> Languages => App.Resources.Load<string[]>("Strings/languages");

    /// <summary>An unknown name chooses the first language.</summary>
    public string Language
    {
        get => field ??= Languages[0];
        set
        {
            field = Languages.Contains(value) ? value : Languages[0];
            // Raised even when the language stays the same; the getter's first default raises
            // nothing.
            Changed?.Invoke();
        }
    }

    public string this[string key]
    {
        get
        {
            if (Table(Language).TryGetValue(key, out var text)) return text;
            App.Log.Error($"The text {key} is missing from Strings/{Language}.");
            // When the first language is the current one, this misses again and the key itself is
            // returned.
            return Table(Languages[0]).GetValueOrDefault(key, key);
        }
    }

    /// <summary>A text with its {0}, {1}… filled in.</summary>
    public string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, this[key], values);

    public IReadOnlyDictionary<string, string> Table(string language)
    {
        if (_tables.TryGetValue(language, out var table)) return table;

        table = _tables[language] = [];
        var files = App.Resources.LoadAll<Dictionary<string, string>>($"Strings/{language}");
        // Files come in ordinal order of path, so for a key in two of them the later text wins.
        // With no files the table stays empty.
        foreach (var (key, text) in files.SelectMany(file => file)) table[key] = text;
        return table;
    }
}
