/*
 * Checks that saved data outlives damaged files, refused writes and a stop halfway. Most tests run
 * the host over Host.DataFolder, change the files there, and read the outcome through App.Prefs or
 * from the disk. Beside a saved file may lie its .tmp, its .bak and numbered .damaged copies, and
 * saving.json is the journal for several files saved together. SaveCounts prepares the usual
 * starting point, while Host.Disk, FailingDisk and FullDisk supply the failures. SafeFile and
 * CappedFile are also driven directly, without a started host.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Newtonsoft.Json.Linq;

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
        // Pausing alone has to write the file, since it is read here while the run is still going.
        Host.Run.SetPaused(true);
        Assert.Contains("count", File.ReadAllText(PreferencesFile));

        // Set after the pause, so only the quit inside Restart can bring these two to the disk.
        App.Prefs.Set("volume", 0.1f);
        // Text that looks like a date must come back letter for letter; Newtonsoft.Json by default
        // turns such strings into dates when it parses.
        App.Prefs.Set("day", "2026-03-02T10:00:00");
        Host.Restart();

        var prefs = App.Prefs;
        Assert.Equal((7, 0.1f, "2026-03-02T10:00:00"), (prefs.GetInt("count"), prefs.GetFloat("volume"), prefs.GetString("day")));
        // A number asked of a key that holds text gives the fallback instead of an exception.
        Assert.Equal((-1, id), (prefs.GetInt("day", fallback: -1), App.DeviceId));
    }

    /// <summary>
    /// The cases are an empty file, one cut short, valid JSON that is not an object, and NUL
    /// characters.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"count\": ")]
    [InlineData("[1]")]
    [InlineData("\0\0\0\0")]
    public void Damaged_preferences_are_set_aside_and_the_last_good_copy_is_used(string damage)
    {
        // Leaves 2 in the file and 1 in its backup, so reading 1 later proves that the backup was
        // used.
        SaveCounts(1, 2);
        File.WriteAllText(PreferencesFile, damage);

        Host.Start();
        Assert.Equal(1, App.Prefs.GetInt("count"));
        Assert.Equal(damage, File.ReadAllText(PreferencesFile + ".damaged-1"));

        // The damage must not have become the good copy.
        SaveCounts(3);
        // The save of 3 found no good file to turn into a backup, so the backup must still hold 1.
        // The second damaged file takes the next number and leaves the first in place.
        File.WriteAllText(PreferencesFile, damage);
        Host.Start();
        Assert.Equal(1, App.Prefs.GetInt("count"));
        Assert.True(File.Exists(PreferencesFile + ".damaged-2"));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_no_first_start_and_is_not_overwritten()
    {
        SaveCounts(1, 2);
        // The lock lasts only while the host starts: the file cannot be read then, though its
        // content is whole.
        using (File.Open(PreferencesFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None)) Host.Start();
        Assert.Equal(1, App.Prefs.GetInt("count"));

        // The lock is gone by now, yet this run must still not save: it began from the older
        // backup, and writing would destroy the 2 in the file.
        App.Prefs.Set("count", 3);
        Host.Restart();

        Assert.Contains("nothing is saved", Assert.Single(Host.TakeErrors()));
        Assert.Equal(2, App.Prefs.GetInt("count"));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_and_is_tried_again()
    {
        SaveCounts(1);
        Host.Start();
        Host.Disk.Refuse("preferences.json");
        App.Prefs.Set("count", 2);

        App.Prefs.Save();
        // The refusal comes out as an error of the next step, not as an exception from Save.
        Assert.Single(Host.StepWithErrors());
        Assert.Contains("1", File.ReadAllText(PreferencesFile));

        Host.Disk.Free("preferences.json");
        // Nothing is set again before this, so the 2 can reach the disk only if the refused save
        // is still pending.
        Host.Restart();
        Assert.Equal(2, App.Prefs.GetInt("count"));
    }

    // The system's error goes up with the failure, so that the player can be told its cause.
    [Theory]
    [InlineData("the flush to disk", 5)]
    [InlineData("the replacing", 1)]
    public void A_write_that_fails_on_the_way_keeps_the_good_file_and_leaves_no_temporary_one(string failing, int error)
    {
        var path = Path.Combine(Host.DataFolder, "save");
        File.WriteAllText(path, "good");

        // The new text goes to the .tmp name, is flushed, and then replaces the file; the disk
        // passed in breaks one of the last two steps.
        var failure = Assert.ThrowsAny<IOException>(
            () => SafeFile.WriteAtomically(path, "new"u8, path + ".bak", new FailingDisk(failing)));
        // Both codes must arrive unchanged: 5 is left by Sync as the last system error, 1 is
        // carried by the exception from Replace.
        Assert.Equal(error, failure.HResult);
        Assert.Equal("good", File.ReadAllText(path));
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Theory]
    [InlineData("preferences.json.tmp", "a folder", true)]
    [InlineData("preferences.json.bak", "a folder", true)]
    [InlineData("preferences.json.tmp", "a folder", false)]
    [InlineData("preferences.json.bak", "a folder", false)]
    [InlineData("saving.json.tmp", "a folder", false)]
    [InlineData("preferences.json.tmp", "a link", false)]
    public void What_is_not_a_file_at_a_saves_spare_name_is_set_aside_whole_and_the_save_goes_on(
        string spare, string obstacle, bool atStart)
    {
        SaveCounts(1);
        // The file outside is where the link points; a save that wrote through the link would
        // change its text.
        var (path, outside) = (Path.Combine(Host.DataFolder, spare), Path.Combine(Host.DataFolder, "outside"));
        File.WriteAllText(outside, "untouched");
        if (atStart) Obstruct();
        Host.Start();
        Host.Step();
        // The late cases put the obstacle in after the start and one frame, so that the coming
        // save is what meets it.
        if (!atStart) Obstruct();

        // Two files saved in one frame go through the journal.
        App.Prefs.Set("count", 2);
        App.Prefs.Save();
        App.Files.Write(Path.Combine(Host.DataFolder, "other"), "other", keepsBackup: false);
        Host.Step();

        Assert.Contains("\"count\": 2", File.ReadAllText(PreferencesFile));
        Assert.Equal("untouched", File.ReadAllText(outside));
        var aside = new FileInfo(path + ".damaged-1");
        // The obstacle itself is moved: a link still points to the same target, and a folder still
        // has its child.
        Assert.True(obstacle == "a link" ? aside.LinkTarget == outside : Directory.Exists(Path.Combine(aside.FullName, "kept")));
        Assert.Contains(Host.LogLines, line => line.Contains($"{spare} is not a file and was set aside"));

        void Obstruct()
        {
            if (obstacle == "a link") File.CreateSymbolicLink(path, outside);
            else Directory.CreateDirectory(path).CreateSubdirectory("kept");
        }
    }

    /// <summary>
    /// The first journal is whole and overrules both files with 2 and "new"; the second is cut
    /// short, so the files keep 1 and "old".
    /// </summary>
    [Theory]
    [InlineData("""[{"File":"preferences.json","Text":"{\"count\":2}","KeepsBackup":true},{"File":"other","Text":"new"}]""", 2)]
    [InlineData("""[{"File":"preferences.json",""", 1)]
    public void A_journal_left_by_a_stop_is_the_truth_at_the_next_start_and_is_written_out(string journal, int count)
    {
        SaveCounts(1);
        var (other, journalPath) = (Path.Combine(Host.DataFolder, "other"), Path.Combine(Host.DataFolder, "saving.json"));
        File.WriteAllText(other, "old");
        File.WriteAllText(journalPath, journal);

        Host.Start();
        // The journal's value must count straight after the start; the files are examined only
        // after a further step.
        Assert.Equal(count, App.Prefs.GetInt("count"));
        Host.Step();

        Assert.Equal(count, (int)JObject.Parse(File.ReadAllText(PreferencesFile))["count"]!);
        Assert.Equal(count == 2 ? "new" : "old", File.ReadAllText(other));
        Assert.False(File.Exists(journalPath));
        // A journal that was carried out is deleted, whereas an unreadable one is kept under a
        // damaged name.
        Assert.Equal(count == 1, File.Exists(journalPath + ".damaged-1"));
    }

    [Fact]
    public void A_capped_file_keeps_only_its_latest_lines()
    {
        var path = Path.Combine(Host.DataFolder, "lines");
        // A letter and its newline take 2 bytes, so two lines fill the file. The line c moves a
        // and b to .1, and e moves c and d there, which drops a and b.
        var file = new CappedFile(path, maxBytes: 4);

        foreach (var letter in "abcde") file.Append(letter.ToString());
        Assert.Equal(("c\nd\n", "e\n"), (File.ReadAllText(path + ".1"), File.ReadAllText(path)));

        // A longer line is cut to fit, between characters.
        file.Append("xyéz");
        // The newline needs one of the 4 bytes, leaving 3 for text. After xy the two bytes of é
        // would make 4, so the cut falls before it.
        Assert.Equal(("e\n", "xy\n"), (File.ReadAllText(path + ".1"), File.ReadAllText(path)));
    }

    [Fact]
    public void A_line_that_a_full_disk_takes_only_in_part_is_not_kept()
    {
        var path = Path.Combine(Host.DataFolder, "lines");
        // The lambda below captures this variable, so changing it later fills or frees the disk
        // for writes still to come.
        var isFull = false;
        var file = new CappedFile(path, maxBytes: 1024)
        {
            Open = name => new FullDisk(new FileStream(name, FileMode.Append, FileAccess.Write), () => isFull),
        };

        file.Append("first");
        isFull = true;
        // Four bytes of this line do reach the file before the refusal. They have to be taken off
        // again, or "third" would follow "seco".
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

            // Part of the data lands before the exception, so the caller is left with a torn line
            // rather than with none.
            file.Write(buffer, offset, Math.Min(count, 4));
            throw new IOException("No space left on device");
        }

        /// <summary>
        /// Length changes reach the real file, which lets a writer cut a torn line off.
        /// </summary>
        public override void SetLength(long value) => file.SetLength(value);
        public override void Flush() => file.Flush();
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => file.Seek(offset, origin);

        /// <summary>
        /// The wrapper owns the file stream; without this the file would stay open after each
        /// append.
        /// </summary>
        protected override void Dispose(bool disposing)
        {
            if (disposing) file.Dispose();
            base.Dispose(disposing);
        }
    }

    [Fact]
    public void Files_written_in_the_background_end_with_their_latest_text_and_an_older_one_never_lands_after_it()
    {
        using var host = new HeadlessHost { WritesInBackground = true };
        host.Start();
        var (first, second) = (Path.Combine(host.DataFolder, "first"), Path.Combine(host.DataFolder, "second"));
        host.Disk.Refuse("first", FaultyDisk.InputOutput);
        App.Files.Write(first, "first 0", keepsBackup: true);
        // Pausing has to wait for the background writing, because the refusal is checked on the
        // very next line.
        host.Run.SetPaused(true);
        Assert.IsType<IOException>(App.SaveRefusal);
        Assert.Contains("Input/output error", Assert.Single(host.TakeErrors()));

        // A newer text is on its way over the refused one, and meanwhile another is asked for, and the other file saved.
        host.Disk.Free("first");
        // Gives a gate: IsReached turns true when a write of this file arrives there, and Open
        // lets it go on.
        var writing = host.Disk.Stop("first");
        App.Files.Write(first, "first 1", keepsBackup: true);
        host.Run.SetPaused(false);
        // The writer must already hold "first 1" before "first 2" is asked for; otherwise the
        // newer text could simply replace it in the queue, and no older write would be under way.
        host.Await(() => writing.IsReached);
        App.Files.Write(first, "first 2", keepsBackup: true);
        for (var i = 0; i < 50; i++) App.Files.Write(second, $"second {i}", keepsBackup: false);
        host.Step();
        writing.Open();
        host.Run.SetPaused(true);

        Assert.Equal(("first 2", "second 49"), (File.ReadAllText(first), File.ReadAllText(second)));
        // A later write that succeeds clears the refusal recorded earlier.
        Assert.Null(App.SaveRefusal);
        Assert.False(File.Exists(Path.Combine(host.DataFolder, "saving.json")));
    }

    // The system's own failures, below the code that handles them.
    sealed class FailingDisk(string failing) : Disk
    {
        public override void Replace(string temporary, string path, string backup)
        {
            // Thrown before the base call, so the good file has not been touched and the temporary
            // one is left for the caller to remove.
            if (failing == "the replacing") throw new IOException($"Operation not permitted : '{path}'", 1);
            base.Replace(temporary, path, backup);
        }

        protected override int Sync(SafeFileHandle file)
        {
            if (failing != "the flush to disk") return base.Sync(file);
            // Imitates a failed native call: the error code is stored first and -1 returned, from
            // which the caller has to build the exception.
            Marshal.SetLastPInvokeError(5);
            return -1;
        }
    }

    /// <summary>
    /// Makes one run per count. The tests rely on each new Start ending the run before it, so that
    /// SaveCounts(1, 2) leaves 2 in the file and 1 in the backup.
    /// </summary>
    void SaveCounts(params int[] counts)
    {
        foreach (var count in counts)
        {
            Host.Start();
            App.Prefs.Set("count", count);
        }

        // Ends the last run too, so the callers can change the files while no host is running.
        Host.Quit();
    }
}
