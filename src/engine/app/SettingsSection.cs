using System.Collections;
using System.ComponentModel;
using System.Globalization;
using System.Reflection;
using Microsoft.Extensions.Configuration;

namespace Brimlow.Engine;

/// <summary>Names a section of the settings that <see cref="App.Settings{T}"/> reads into a type, so that a host can check it first.</summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class SettingsSectionAttribute(string name, Type type) : Attribute
{
    public string Name => name;
    public Type Type => type;

    /// <summary>
    /// The first setting of the sections that these assemblies declare that cannot be read as its type, as a sentence for
    /// the player; null when every one can. A key that no section knows is left alone.
    /// </summary>
    public static string? Refusal(IConfiguration settings, IEnumerable<Assembly> assemblies) =>
        assemblies.Distinct()
            .SelectMany(assembly => assembly.GetCustomAttributes<SettingsSectionAttribute>())
            .Select(section => Refusal(settings.GetSection(section.Name), section.Type))
            .FirstOrDefault(refusal => refusal is not null);

    // The binder leaves out, without a word, an entry of a dictionary that it cannot read. Told to be strict, it names
    // that entry, and also any key that its type does not have, which is left alone here. So each setting is bound alone,
    // and only those that lead to a value of the type are bound.
    static string? Refusal(IConfigurationSection section, Type type)
    {
        foreach (var setting in Settings(section))
        {
            if (setting.Value is not { } value || Steps(type, section.Path, setting.Path) is not var (valueType, dictionaryKeys))
                continue;
            if (Binds(section.Path, type, (setting.Path, value))) continue;

            // A key of a dictionary on the way that cannot be read makes the setting unreadable whatever its value.
            foreach (var (path, keyType) in dictionaryKeys)
            {
                if (!Binds(section.Path, type, (path, null)))
                    return Sentence(path, ConfigurationPath.GetSectionKey(path), keyType);
            }

            return Sentence(setting.Path, value, valueType);
        }

        return null;
    }

    static IEnumerable<IConfigurationSection> Settings(IConfigurationSection section) =>
        section.GetChildren().SelectMany(child => Settings(child).Prepend(child));

    /// <summary>
    /// The type that a setting is read as within its section's type, and the keys of dictionaries on its way with the types
    /// they are read as; null when the setting is where the binder does not look, or is of a type not read from text.
    /// </summary>
    static (Type Value, List<(string Path, Type Key)> DictionaryKeys)? Steps(Type type, string section, string setting)
    {
        var dictionaryKeys = new List<(string, Type)>();
        var path = section;
        foreach (var key in setting[(section.Length + 1)..].Split(ConfigurationPath.KeyDelimiter))
        {
            path = ConfigurationPath.Combine(path, key);
            if (IsText(type)) return null;
            if (Entries(type) is var (keyType, valueType))
            {
                if (keyType is not null && keyType != typeof(string)) dictionaryKeys.Add((path, keyType));
                type = valueType;
            }
            else if (type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                         .FirstOrDefault(p => p.Name.Equals(key, StringComparison.OrdinalIgnoreCase)) is { } property)
                type = property.PropertyType;
            else
                return null;
        }

        return IsText(type) ? (type, dictionaryKeys) : null;
    }

    /// <summary>The types of a dictionary's keys and values, or of a list's items (no key), when the type is one.</summary>
    static (Type? Key, Type Value)? Entries(Type type)
    {
        if (type.IsArray) return (null, type.GetElementType()!);
        if (type == typeof(string) || !typeof(IEnumerable).IsAssignableFrom(type) || !type.IsGenericType) return null;
        var arguments = type.GetGenericArguments();
        return arguments.Length == 2 ? (arguments[0], arguments[1]) : (null, arguments[0]);
    }

    static bool IsText(Type type) => TypeDescriptor.GetConverter(type).CanConvertFrom(typeof(string));

    /// <summary>Whether the binder reads a section with this one setting, strictly.</summary>
    static bool Binds(string section, Type type, (string Path, string? Value) setting)
    {
        var alone = new ConfigurationBuilder().AddInMemoryCollection([new(setting.Path, setting.Value)]).Build();
        try
        {
            alone.GetSection(section).Get(type, options => options.ErrorOnUnknownConfiguration = true);
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    static string Sentence(string path, string value, Type type)
    {
        // A value from the environment may be anything: the sentence stays one short line.
        var shown = new string([.. value.Take(60).Select(letter => char.IsControl(letter) ? ' ' : letter)]);
        if (value.Length > 60) shown += "…";
        return $"The setting {path} cannot be \"{shown}\": it must be {Kind(Nullable.GetUnderlyingType(type) ?? type)}.";
    }

    static string Kind(Type type) => type switch
    {
        _ when type == typeof(bool) => "true or false",
        { IsEnum: true } => "one of " + string.Join(", ", Enum.GetNames(type)),
        _ when type == typeof(int) => Whole(int.MinValue, int.MaxValue),
        _ when type == typeof(long) => Whole(long.MinValue, long.MaxValue),
        _ when type == typeof(float) || type == typeof(double) || type == typeof(decimal) => "a number",
        _ => "a " + type.Name,
    };

    static string Whole<T>(T least, T most) where T : IBinaryInteger<T> =>
        string.Create(CultureInfo.InvariantCulture, $"a whole number from {least} to {most}");
}
