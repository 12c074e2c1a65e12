using System.Collections.Concurrent;
using System.Diagnostics;
using Newtonsoft.Json;

namespace Brimlow.Soak;

/// <summary>
/// Has the real game claim a daily gift, and kills it as soon as the saves that follow touch the disk: the profile's, which
/// holds the gift's coins, and the preferences', which hold that it was claimed. After the kill the two must agree, or at
/// worst hold the coins without the claim; the claim without the coins would be a gift lost. Only a kill that leaves a
/// save's temporary file behind counts as having landed inside it.
/// </summary>
sealed class Kills : IDisposable
{
    const int Lanes = 4, FileEventsPerClaim = 10, KilledStatus = 128 + 9;
    const string Inside = "inside the ";
    const string PreferencesFile = "preferences.json";

    readonly VirtualDisplay _display = new();
    readonly Player _player = new() { Prefs = { [TutorialCtrl.TUTORIAL_KEY] = 1, [HomePopupCtrl.FRIST_SHOW_DAILY_LOGIN] = 1 } };
    readonly Vector2 _claim;
    readonly int _gift;

    Kills()
    {
        _claim = _player.Launch().Reach(_player.Find("DailyLoginPopup/ClaimBtn"));
        _gift = UIManager.Instance.DailyLogin!.DayRewards[0];
        _player.Quit();
    }

    string ProfileTemporary => _player.ProfilePath + ".tmp";
    string PreferencesPath => Path.Combine(_player.DataFolder, PreferencesFile);
    string PreferencesTemporary => PreferencesPath + ".tmp";

    public static int Run(int times)
    {
        var outcomes = new ConcurrentBag<string>();
        Parallel.For(0, Lanes, _ =>
        {
            using var lane = new Kills();
            while (outcomes.Count(outcome => outcome.StartsWith(Inside)) < times)
            {
                outcomes.Add(lane.KillOnce(atEvent: 1 + outcomes.Count % FileEventsPerClaim));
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
    string KillOnce(int atEvent)
    {
        File.WriteAllText(PreferencesPath, JsonConvert.SerializeObject(_player.Prefs));
        var coins = _player.Saved.Coin;
        var leftOver = (File.GetLastWriteTimeUtc(ProfileTemporary), File.GetLastWriteTimeUtc(PreferencesTemporary));

        PlayUntilKilled(atEvent);

        var moment = IsNew(ProfileTemporary, leftOver.Item1) ? Inside + SaveMoment(ProfileTemporary, _player.ProfilePath)
            : IsNew(PreferencesTemporary, leftOver.Item2) ? Inside + SaveMoment(PreferencesTemporary, PreferencesPath)
            : "between or after the saves";
        var (loaded, claimed) = Load();
        var paid = loaded == coins + _gift;
        if (loaded != coins && !paid)
            throw new InvalidDataException($"Killed {moment}, the game loads {loaded} coins and not {coins} or {coins + _gift}.");
        if (claimed && !paid)
            throw new InvalidDataException($"Killed {moment}, the gift is claimed but its {_gift} coins are lost.");
        return moment + (claimed ? ": the gift and its claim load" : paid ? ": the gift loads, not yet its claim"
            : ": neither the gift nor its claim loads");
    }

    static bool IsNew(string temporary, DateTime leftOverAt) =>
        File.Exists(temporary) && File.GetLastWriteTimeUtc(temporary) != leftOverAt;

    static string SaveMoment(string temporary, string path) => $"{Path.GetFileName(path)} save, " + (
        new FileInfo(temporary).Length == 0 ? "before its bytes were written"
        : File.Exists(path + ".bak") ? "with its bytes written" : "with no backup");

    void PlayUntilKilled(int atEvent)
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

        for (var clicks = 0; clicks < 300 && !game.WaitForExit(400); clicks++) _display.Click(_claim);
        if (game is { HasExited: true, ExitCode: KilledStatus }) return;
        game.Kill();
        throw new InvalidOperationException($"The game did not get to its save:\n{game.StandardOutput.ReadToEnd()}");

        // From the claim's first touch of either file. The preferences are written at start too, and the claim's own
        // writing of them ends with their being put in place.
        void Count(object sender, FileSystemEventArgs change)
        {
            var (isProfile, isPreferences) = (IsOf(UserData.DataFileName), IsOf(PreferencesFile));
            if (events == 0 && !isProfile && !(isPreferences && IsClaimedIn(PreferencesTemporary))) return;
            if (!isProfile && !isPreferences) return;
            if (++events == atEvent || isPreferences && change.ChangeType == WatcherChangeTypes.Renamed) game.Kill();

            bool IsOf(string file) => change.Name?.StartsWith(file, StringComparison.Ordinal) == true
                || change is RenamedEventArgs { OldName: { } old } && old.StartsWith(file, StringComparison.Ordinal);
        }
    }

    static bool IsClaimedIn(string preferences)
    {
        try
        {
            return File.ReadAllText(preferences).Contains(DailyLoginPopup.CURRENT_CLAIMED);
        }
        catch (IOException)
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
