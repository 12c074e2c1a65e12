/*
 * Checks SettingsSectionAttribute.Refusal, which goes through a configuration against the settings
 * the given assemblies declare and returns one sentence about a value it can't read, or null when
 * it has nothing to refuse. Most tests build a small in-memory configuration with Settings and
 * compare the whole sentence, so its wording is part of what is held fixed. The shipped
 * appsettings.json goes through the same check, so a bad value there fails here.
 */
using Microsoft.Extensions.Configuration;

namespace Brimlow.Tests;

public sealed class SettingsCheckTests
{
    [Theory]
    [InlineData("HouseAds:Revenue", "abc", "a number")]
    [InlineData("Consent:Required", "maybe", "true or false")]
    [InlineData("Consent:Fails", "", "true or false")]
    [InlineData("HouseAds:Supply", "bogus", "one of Fill, NoFill, Fail")]
    [InlineData("HouseAds:Formats:Banner", "bogus", "one of Fill, NoFill, Fail")]
    [InlineData("Ads:OffByDefault", "maybe", "true or false")]
    [InlineData("Ads:QuietSecondsAtStart", "99999999999", "a whole number from -2147483648 to 2147483647")]
    public void A_value_that_cannot_be_read_as_its_type_is_named_with_what_it_must_be(string key, string value, string kind)
    {
        var settings = Settings(("Ads:IsDebug", "false"), (key, value));

        Assert.Equal(
            $"The setting {key} cannot be \"{value}\": it must be {kind}.",
            SettingsSectionAttribute.Refusal(settings, Modules.Assemblies));
    }

    // A name and a number together read as a format's flags elsewhere, but not as the key of a format's entry.
    [Theory]
    [InlineData("Bogus")]
    [InlineData("Banner,1")]
    public void A_format_that_does_not_exist_is_named_too(string format)
    {
        // The value Fill is readable, so the refusal is about the last part of the key, which the
        // sentence quotes as both key and value.
        var refusal = SettingsSectionAttribute.Refusal(Settings(($"HouseAds:Formats:{format}", "Fill")), Modules.Assemblies);

        Assert.Equal(
            $"The setting HouseAds:Formats:{format} cannot be \"{format}\": it must be one of Banner, Collapsible, Rectangle, "
                + "Interstitial, AppOpen, Rewarded, Native, AudioIcon.",
            refusal);
    }

    [Fact]
    public void The_shipped_settings_and_every_readable_value_pass()
    {
        var shipped = new ConfigurationBuilder().AddJsonFile(ShippedSettings()).Build();
        // These pin what is let through: enum names in another case, a negative whole number,
        // digits where text is wanted, list entries, and a key that no section declares.
        var readable = Settings(
            ("HouseAds:Supply", "nofill"), ("HouseAds:Formats:Rewarded", "Fail"), ("HouseAds:Revenue", "0.25"),
            ("Consent:Required", "True"), ("Ads:QuietSecondsAtStart", "-5"), ("Ads:TestDeviceIds:0", "abc"),
            ("Ads:BannerUnitId", "12"), ("Store:Url", "https://example.org/"), ("Unknown:Number", "x"));

        Assert.All(new[] { shipped, readable }, settings => Assert.Null(SettingsSectionAttribute.Refusal(settings, Modules.Assemblies)));
    }

    [Fact]
    public void A_long_value_is_cut_to_one_short_line()
    {
        var refusal = SettingsSectionAttribute.Refusal(Settings(("Consent:Required", "yes\n" + new string('y', 1000))), Modules.Assemblies);

        // The line break becomes a space and the value stops at 60 characters, "yes " and 56 times
        // y, before the ellipsis.
        Assert.Equal($"The setting Consent:Required cannot be \"yes {new string('y', 56)}…\": it must be true or false.", refusal);
    }

    static IConfiguration Settings(params (string Key, string Value)[] values) =>
        new ConfigurationBuilder().AddInMemoryCollection(values.ToDictionary(v => v.Key, v => (string?)v.Value)).Build();

    static string ShippedSettings()
    {
        // Climbs from the test's output folder to the first ancestor that holds the file, so the
        // tests have to run from somewhere below the repository's root.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "src", "desktop", "appsettings.json"))) folder = folder.Parent!;
        return Path.Combine(folder.FullName, "src", "desktop", "appsettings.json");
    }
}
