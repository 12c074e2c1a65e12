using System.Text.Json;
using Microsoft.Extensions.Configuration;
using static System.Environment;

namespace Brimlow.Desktop;

/// <summary>The settings, and the folders that follow from them. A folder left empty is the user's usual one.</summary>
public sealed class DesktopSettings(IConfiguration values)
{
    public IConfiguration Values => values;

    public string DataFolder => Folder(nameof(DataFolder)) ?? Path.Combine(Usual(SpecialFolder.LocalApplicationData), App.Name);

    public string PicturesFolder => Folder(nameof(PicturesFolder)) ?? Usual(SpecialFolder.MyPictures);

    /// <summary>
    /// Reads appsettings.json beside the program, overridden by the variables that start with BRIMLOW_. A value that the game
    /// could not read as its type refuses the start, rather than leave the part that reads it unmade.
    /// </summary>
    public static DesktopSettings Load()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "appsettings.json");
        IConfiguration values;
        try
        {
            values = new ConfigurationBuilder().AddJsonFile(file, optional: true).AddEnvironmentVariables("BRIMLOW_").Build();
        }
        catch (Exception failure) when (failure is InvalidDataException || SafeFile.IsFileFailure(failure))
        {
            var cause = failure.GetBaseException();
            var reason = cause is JsonException { LineNumber: { } line }
                ? $"the JSON breaks at line {line + 1}."
                : StartupException.ReasonOf(cause);
            throw new StartupException($"The settings in {file} cannot be read: {reason}");
        }

        if (SettingsSectionAttribute.Refusal(values, Modules.Assemblies) is { } refusal) throw new StartupException(refusal);
        return new(values);
    }

    static string Usual(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);

    string? Folder(string key) => values[key] is { Length: > 0 } folder ? Path.GetFullPath(folder) : null;
}
