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

    static string? Refusal(IConfigurationSection section, Type type)
    {
        // As the reader does: a type that is read from text is read from the section's value, alone.
        if (IsText(type)) return section.Value is not { } value || Readable(value, type) ? null : Sentence(section.Path, value, type);

        if (Entries(type) is var (keyType, valueType))
        {
            foreach (var entry in section.GetChildren())
            {
                if (keyType is not null && !Readable(entry.Key, keyType)) return Sentence(entry.Path, entry.Key, keyType);
                if (Refusal(entry, valueType) is { } refusal) return refusal;
            }

            return null;
        }

        var properties = type.GetProperties(BindingFlags.Public | BindingFlags.Instance);
        return section.GetChildren()
            .Select(child => properties.FirstOrDefault(p => p.Name.Equals(child.Key, StringComparison.OrdinalIgnoreCase)) is { } p
                ? Refusal(child, p.PropertyType)
                : null)
            .FirstOrDefault(refusal => refusal is not null);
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

    static bool Readable(string value, Type type)
    {
        try
        {
            TypeDescriptor.GetConverter(type).ConvertFromInvariantString(value);
            return true;
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException or NotSupportedException)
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
