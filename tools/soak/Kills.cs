using System.Collections.Concurrent;
using System.Diagnostics;
using Newtonsoft.Json;

namespace Brimlow.Soak;

/// <summary>
/// Has the real game claim a daily gift, and kills it as soon as the save that follows touches the disk.
/// Only a kill that leaves the save's temporary file behind counts as having landed inside it.
/// </summary>
sealed class Kills : IDisposable
{
    const int Lanes = 4, FileEventsPerSave = 4, KilledStatus = 128 + 9;
    const string Inside = "inside the save";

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

    string Temporary => _player.ProfilePath + ".tmp";

    public static int Run(int times)
    {
        var outcomes = new ConcurrentBag<string>();
        Parallel.For(0, Lanes, _ =>
        {
            using var lane = new Kills();
            while (outcomes.Count(outcome => outcome.StartsWith(Inside)) < times)
            {
                outcomes.Add(lane.KillOnce(atEvent: 1 + outcomes.Count % FileEventsPerSave));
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

    // What a kill leaves in the folder stays there for the next start.
    string KillOnce(int atEvent)
    {
        File.WriteAllText(Path.Combine(_player.DataFolder, "preferences.json"), JsonConvert.SerializeObject(_player.Prefs));
        var (profile, leftOverAt) = (_player.Saved, File.GetLastWriteTimeUtc(Temporary));
        var before = JsonConvert.SerializeObject(profile);
        profile.Coin += _gift;
        var after = JsonConvert.SerializeObject(profile);

        PlayUntilKilled(atEvent);

        var moment = !File.Exists(Temporary) || File.GetLastWriteTimeUtc(Temporary) == leftOverAt ? "just after the save"
            : new FileInfo(Temporary).Length == 0 ? $"{Inside}, before its bytes were written"
            : File.Exists(_player.ProfilePath + ".bak") ? $"{Inside}, with its bytes written"
            : $"{Inside}, with no backup";
        var loaded = Load();
        return loaded == before ? $"{moment}: the profile from before loads"
            : loaded == after ? $"{moment}: the profile from after loads"
            : throw new InvalidDataException($"Killed {moment}, the game loads {loaded} and neither {before} nor {after}.");
    }

    void PlayUntilKilled(int atEvent)
    {
        var start = _display.Prepare(Path.Combine(AppContext.BaseDirectory, App.Name));
        (start.Environment["BRIMLOW_DataFolder"], start.Environment["SDL_AUDIO_DRIVER"]) = (_player.DataFolder, "dummy");

        // At this size, drawing without OpenGL starts much sooner.
        start.Environment["SDL_OPENGL_LIBRARY"] = start.Environment["SDL_EGL_LIBRARY"] = "none";
        using var game = Process.Start(start)!;
        using var watcher = new FileSystemWatcher(_player.DataFolder, UserData.DataFileName + "*");
        var events = 0;
        watcher.Created += Count;
        watcher.Changed += Count;
        watcher.Deleted += Count;
        watcher.Renamed += (_, _) => game.Kill();
        watcher.EnableRaisingEvents = true;

        for (var clicks = 0; clicks < 300 && !game.WaitForExit(400); clicks++) _display.Click(_claim);
        if (game is { HasExited: true, ExitCode: KilledStatus }) return;
        game.Kill();
        throw new InvalidOperationException($"The game did not get to its save:\n{game.StandardOutput.ReadToEnd()}");

        void Count(object sender, FileSystemEventArgs change)
        {
            if (++events == atEvent) game.Kill();
        }
    }

    // As the game loads it, where falling back on the backup would count as a failure.
    string Load()
    {
        _player.Start();
        App.Log.Written += (severity, message) =>
        {
            if (severity != Severity.Info) throw new InvalidDataException(message);
        };
        var loaded = new JsonDataService().LoadData<UserInfo>(UserData.DataFileName);
        _player.Quit();
        return JsonConvert.SerializeObject(loaded);
    }
}
