using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brimlow.Soak;

/// <summary>
/// Has the real game claim a daily gift, and kills it as soon as the claim's writing touches the disk: the journal, the
/// profile, which holds the gift's coins, or the preferences, which hold that it was claimed. After the kill the two must
/// load together, the gift with its claim or neither. The kills are made in turn with the disk taking both files and, where
/// a file can be made immutable, refusing one of them. Only a kill that leaves a temporary file or the journal behind
/// counts as having landed inside the writing.
/// </summary>
sealed class Kills : IDisposable
{
    const int Lanes = 4, FileEventsPerClaim = 14, KilledStatus = 128 + 9;
    const string Inside = "inside the ";
    const string PreferencesFile = "preferences.json", JournalFile = "saving.json";

    readonly VirtualDisplay _display = new();
    readonly Player _player = new() { Prefs = { [TutorialCtrl.TUTORIAL_KEY] = 1, [HomePopupCtrl.FRIST_SHOW_DAILY_LOGIN] = 1 } };
    readonly Vector2 _claim, _dismissRefusal;
    readonly int _gift;

    // The preferences as the game leaves them at home before the claim, so that a start writes nothing but the claim.
    readonly string _unclaimed;

    Kills()
    {
        _claim = _player.Launch().Reach(_player.Find("DailyLoginPopup/ClaimBtn"));
        _gift = UIManager.Instance.DailyLogin!.DayRewards[0];
        App.Scene.Root.Find<SaveRefusedPopup>()!.ShowPopup();
        _dismissRefusal = _player.Reach(_player.Find("SaveRefusedPopup/OkBtn"));
        _player.Quit();
        _unclaimed = File.ReadAllText(_player.PreferencesPath);
    }

    string ProfileTemporary => _player.ProfilePath + ".tmp";
    string PreferencesTemporary => _player.PreferencesPath + ".tmp";
    string JournalPath => Path.Combine(_player.DataFolder, JournalFile);

    public static int Run(int times)
    {
        string?[] refusals = [null, UserData.DataFileName, PreferencesFile];
        if (!CanMakeImmutable())
        {
            refusals = [null];
            Console.WriteLine("Kills with a refused file are skipped: chattr +i does not work here, as it needs root and ext4.");
        }

        var outcomes = new ConcurrentBag<string>();
        Parallel.For(0, Lanes, _ =>
        {
            using var lane = new Kills();
            while (outcomes.Count(outcome => outcome.Contains(Inside, StringComparison.Ordinal)) < times)
            {
                var count = outcomes.Count;
                outcomes.Add(lane.KillOnce(atEvent: 1 + count % FileEventsPerClaim, refusals[count % refusals.Length]));
                Console.Error.Write('.');
            }
        });

        Console.Error.WriteLine();
        foreach (var (outcome, count) in outcomes.CountBy(outcome => outcome)) Console.WriteLine($"{count,5} killed {outcome}");
        return 0;
    }

    public void Dispose()
    {
        _display.Dispose();
        _player.Dispose();
    }

    // What a kill leaves in the folder stays there for the next start, but for the claim, which each start has to make.
    string KillOnce(int atEvent, string? refused)
    {
        File.WriteAllText(_player.PreferencesPath, _unclaimed);
        var coins = _player.Saved.Coin;
        string[] temporaries = [JournalPath + ".tmp", ProfileTemporary, PreferencesTemporary];
        var leftOver = temporaries.Select(File.GetLastWriteTimeUtc).ToArray();

        // The rename over an immutable file fails, as it does over a file that the system will not let go of.
        var immutable = refused is null ? null : Path.Combine(_player.DataFolder, refused);
        if (immutable is not null) ChangeAttributes("+i", immutable);
        try
        {
            PlayUntilKilled(atEvent, refusedAtStart: refused == PreferencesFile);
        }
        finally
        {
            if (immutable is not null) ChangeAttributes("-i", immutable);
        }

        var fresh = temporaries.Index().FirstOrDefault(each => IsNew(each.Item, leftOver[each.Index])).Item;
        var moment = (refused is null ? "" : $"with {refused} refused, ") + (
            fresh == temporaries[0] ? Inside + "journal's writing"
            : fresh is not null ? Inside + SaveMoment(fresh, fresh[..^".tmp".Length])
            : File.Exists(JournalPath) ? Inside + "writing, between its files"
            : "before or after the writing");
        var (loaded, claimed) = Load();
        if (loaded != (claimed ? coins + _gift : coins))
            throw new InvalidDataException($"Killed {moment}, the game loads {loaded} coins with the gift claimed: {claimed}.");
        return moment + (claimed ? ": the gift and its claim load" : ": neither the gift nor its claim loads");
    }

    static bool IsNew(string temporary, DateTime leftOverAt) =>
        File.Exists(temporary) && File.GetLastWriteTimeUtc(temporary) != leftOverAt;

    static string SaveMoment(string temporary, string path) => $"{Path.GetFileName(path)} save, " + (
        new FileInfo(temporary).Length == 0 ? "before its bytes were written"
        : File.Exists(path + ".bak") ? "with its bytes written" : "with no backup");

    // Each start saves the preferences, so while they are refused the player is told so before the claim.
    void PlayUntilKilled(int atEvent, bool refusedAtStart)
    {
        var start = _display.Prepare(Path.Combine(AppContext.BaseDirectory, App.Name));
        (start.Environment["BRIMLOW_DataFolder"], start.Environment["SDL_AUDIO_DRIVER"]) = (_player.DataFolder, "dummy");

        // At this size, drawing without OpenGL starts much sooner.
        start.Environment["SDL_OPENGL_LIBRARY"] = start.Environment["SDL_EGL_LIBRARY"] = "none";
        using var game = Process.Start(start)!;
        using var watcher = new FileSystemWatcher(_player.DataFolder);
        var events = 0;
        watcher.Created += Count;
        watcher.Changed += Count;
        watcher.Deleted += Count;
        watcher.Renamed += Count;
        watcher.EnableRaisingEvents = true;

        for (var clicks = 0; clicks < 300 && !game.WaitForExit(400); clicks++)
            _display.Click(refusedAtStart && clicks % 2 == 0 ? _dismissRefusal : _claim);
        if (game is { HasExited: true, ExitCode: KilledStatus }) return;
        game.Kill();
        throw new InvalidOperationException($"The game did not get to its save:\n{game.StandardOutput.ReadToEnd()}");

        // From the claim's first touch of the journal, which its writing then removes; while a file is refused, the
        // journal stays, and the writing is tried again every few seconds.
        void Count(object sender, FileSystemEventArgs change)
        {
            var isJournal = IsOf(JournalFile);
            if (events == 0 && !isJournal) return;
            if (!isJournal && !IsOf(UserData.DataFileName) && !IsOf(PreferencesFile)) return;
            if (++events == atEvent || isJournal && change.ChangeType == WatcherChangeTypes.Deleted) game.Kill();

            bool IsOf(string file) => change.Name?.StartsWith(file, StringComparison.Ordinal) == true
                || change is RenamedEventArgs { OldName: { } old } && old.StartsWith(file, StringComparison.Ordinal);
        }
    }

    static bool CanMakeImmutable()
    {
        var probe = Path.GetTempFileName();
        try
        {
            return ChangeAttributes("+i", probe) && ChangeAttributes("-i", probe);
        }
        finally
        {
            File.Delete(probe);
        }
    }

    static bool ChangeAttributes(string change, string path)
    {
        try
        {
            using var chattr = Process.Start(new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true })!;
            chattr.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    // As the game loads them, where falling back on a backup would count as a failure.
    (int Coins, bool Claimed) Load()
    {
        _player.Start();
        App.Log.Written += (severity, message) =>
        {
            if (severity != Severity.Info) throw new InvalidDataException(message);
        };
        var loaded = new JsonDataService().LoadData<UserInfo>(UserData.DataFileName)!;
        var claimed = App.Prefs.GetInt(DailyLoginPopup.CURRENT_CLAIMED) > 0;
        _player.Quit();
        return (loaded.Coin, claimed);
    }
}
