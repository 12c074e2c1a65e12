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

    [Theory]
    [InlineData("the flush to disk")]
    [InlineData("the replacing")]
    public void A_write_that_fails_on_the_way_keeps_the_good_file_and_leaves_no_temporary_one(string failing)
    {
        var path = Path.Combine(Host.DataFolder, "save");
        File.WriteAllText(path, "good");
        if (failing == "the replacing") Directory.CreateDirectory(path + ".bak");
        Action<FileStream> flush = failing == "the flush to disk"
            ? _ => throw new IOException("Input/output error")
            : stream => stream.Flush(flushToDisk: true);

        Assert.ThrowsAny<IOException>(() => SafeFile.WriteAtomically(path, "new"u8, path + ".bak", flush));
        Assert.Equal("good", File.ReadAllText(path));
        Assert.False(File.Exists(path + ".tmp"));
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
    public void A_line_that_a_full_disk_takes_only_in_part_is_not_kept()
    {
        var path = Path.Combine(Host.DataFolder, "lines");
        var isFull = false;
        var file = new CappedFile(path, maxBytes: 1024)
        {
            Open = name => new FullDisk(new FileStream(name, FileMode.Append, FileAccess.Write), () => isFull),
        };

        file.Append("first");
        isFull = true;
        Assert.False(file.Append("second, cut short"));
        isFull = false;
        file.Append("third");

        Assert.Equal("first\nthird\n", File.ReadAllText(path));
    }

    /// <summary>As a full disk does: a write takes what fits, a few bytes, and the rest is refused.</summary>
    sealed class FullDisk(FileStream file, Func<bool> isFull) : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => file.CanSeek;
        public override bool CanWrite => true;
        public override long Length => file.Length;

        public override long Position
        {
            get => file.Position;
            set => file.Position = value;
        }

        public override void Write(byte[] buffer, int offset, int count)
        {
            if (!isFull())
            {
                file.Write(buffer, offset, count);
                return;
            }

            file.Write(buffer, offset, Math.Min(count, 4));
            throw new IOException("No space left on device");
        }

        public override void SetLength(long value) => file.SetLength(value);
        public override void Flush() => file.Flush();
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => file.Seek(offset, origin);

        protected override void Dispose(bool disposing)
        {
            if (disposing) file.Dispose();
            base.Dispose(disposing);
        }
    }

    [Fact]
    public void Files_written_in_the_background_end_with_their_latest_text_and_report_failures_on_the_main_thread()
    {
        var writer = new FileWriter(inBackground: true);
        var (first, second) = (Path.Combine(Host.DataFolder, "first"), Path.Combine(Host.DataFolder, "second"));
        var refused = Path.Combine(Host.DataFolder, "refused");
        var obstacle = Directory.CreateDirectory(refused + ".tmp");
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
        Assert.All(failures, failure => Assert.True(SafeFile.IsFileFailure(failure)));
        Assert.True(failures.Count > 0 && writer.IsRefused);
        Assert.False(File.Exists(refused));

        // What was refused is kept, and tried again at the next flush.
        obstacle.Delete();
        writer.Flush();
        Assert.Equal(("x", false), (File.ReadAllText(refused), writer.IsRefused));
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
