using System.Text;

namespace Brimlow.Tests;

public sealed class StorageTests : EngineTest
{
    string PreferencesFile => Path.Combine(Host.DataFolder, "preferences.json");

    [Fact]
    public void Preferences_are_written_on_pause_and_on_quit_and_keep_their_kinds()
    {
        Host.Start();
        var id = App.DeviceId;
        App.Prefs.Set("count", 7);
        Host.Run.SetPaused(true);
        Assert.Contains("count", File.ReadAllText(PreferencesFile));

        App.Prefs.Set("volume", 0.1f);
        App.Prefs.Set("day", "2026-03-02T10:00:00");
        Host.Restart();

        var prefs = App.Prefs;
        Assert.Equal((7, 0.1f, "2026-03-02T10:00:00"), (prefs.GetInt("count"), prefs.GetFloat("volume"), prefs.GetString("day")));
        Assert.Equal((-1, id), (prefs.GetInt("day", fallback: -1), App.DeviceId));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"count\": ")]
    [InlineData("[1]")]
    [InlineData("\0\0\0\0")]
    public void Damaged_preferences_are_set_aside_and_the_last_good_copy_is_used(string damage)
    {
        SaveCounts(1, 2);
        File.WriteAllText(PreferencesFile, damage);

        Host.Start();
        Assert.Equal(1, App.Prefs.GetInt("count"));
        Assert.Equal(damage, File.ReadAllText(PreferencesFile + ".damaged-1"));

        // The damage must not have become the good copy.
        SaveCounts(3);
        File.WriteAllText(PreferencesFile, damage);
        Host.Start();
        Assert.Equal(1, App.Prefs.GetInt("count"));
        Assert.True(File.Exists(PreferencesFile + ".damaged-2"));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_no_first_start_and_is_not_overwritten()
    {
        SaveCounts(1, 2);
        using (File.Open(PreferencesFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None)) Host.Start();
        Assert.Equal(1, App.Prefs.GetInt("count"));

        App.Prefs.Set("count", 3);
        Host.Restart();

        Assert.Contains("could not be saved", Assert.Single(Host.TakeErrors()));
        Assert.Equal(2, App.Prefs.GetInt("count"));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_and_is_tried_again()
    {
        SaveCounts(1);
        Host.Start();
        var obstacle = Directory.CreateDirectory(PreferencesFile + ".tmp");
        App.Prefs.Set("count", 2);

        App.Prefs.Save();
        Assert.Single(Host.TakeErrors());
        Assert.Contains("1", File.ReadAllText(PreferencesFile));

        obstacle.Delete();
        Host.Restart();
        Assert.Equal(2, App.Prefs.GetInt("count"));
    }

    [Fact]
    public void A_capped_file_keeps_only_its_latest_lines()
    {
        var path = Path.Combine(Host.DataFolder, "lines");
        var file = new CappedFile(path, maxBytes: 4);

        foreach (var letter in "abcde") file.Append(letter.ToString());
        Assert.Equal(("c\nd\n", "e\n"), (File.ReadAllText(path + ".1"), File.ReadAllText(path)));

        // A longer line is cut to fit, between characters.
        file.Append("xyéz");
        Assert.Equal(("e\n", "xy\n"), (File.ReadAllText(path + ".1"), File.ReadAllText(path)));
    }

    [Fact]
    public void Files_written_in_the_background_end_with_their_latest_text_and_report_failures_on_the_main_thread()
    {
        var writer = new FileWriter(inBackground: true);
        var (first, second) = (Path.Combine(Host.DataFolder, "first"), Path.Combine(Host.DataFolder, "second"));
        var refused = Path.Combine(Host.DataFolder, "refused");
        Directory.CreateDirectory(refused + ".tmp");
        var failures = new List<Exception>();

        writer.Write(refused, "x"u8.ToArray(), backup: null, failures.Add);
        for (var i = 0; i < 50; i++)
        {
            writer.Write(first, Encoding.UTF8.GetBytes($"first {i}"), backup: first + ".bak", failures.Add);
            writer.Write(second, Encoding.UTF8.GetBytes($"second {i}"), backup: null, failures.Add);
        }

        Assert.Empty(failures);
        writer.Flush();

        Assert.Equal(("first 49", "second 49"), (File.ReadAllText(first), File.ReadAllText(second)));
        Assert.True(SafeFile.IsFileFailure(Assert.Single(failures)));
        Assert.False(File.Exists(refused));
    }

    void SaveCounts(params int[] counts)
    {
        foreach (var count in counts)
        {
            Host.Start();
            App.Prefs.Set("count", count);
        }

        Host.Quit();
    }
}
