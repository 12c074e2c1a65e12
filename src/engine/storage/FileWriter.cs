using System.Text;

namespace Brimlow.Engine;

/// <summary>
/// Writes saved files once a frame, on a thread of its own or at once. A disk can take milliseconds to make a file safe,
/// which a frame cannot spare.
/// </summary>
/// <remarks>
/// A save only asks: the writer keeps the latest text of each file, and at the end of a frame, at pause and at quit it
/// puts in place all that waits. So what one frame saves, such as a gift's coins in the profile and its claim in the
/// preferences, reaches the disk as one: several files go first, together, into a <see cref="Journal"/>, which the next
/// start takes as the truth until each of them is in place. A text that the disk refuses waits, and is tried again every
/// few seconds of play, until it is written or a newer one replaces it; an older text never lands over a newer one.
/// </remarks>
sealed class FileWriter(string folder, bool inBackground)
{
    const double SecondsBetweenTries = 5;

    readonly Lock _gate = new();
    readonly Dictionary<string, Text> _waiting = [];
    readonly Journal _journal = new(folder);
    Task _committing = Task.CompletedTask;
    Outcome? _outcome;
    Exception? _failure;
    UnreadableSaveException? _held;
    long _versions;
    bool _isAsked;
    double _nextTry;

    /// <summary>Why saving is refused, or null while all is saved. Kept on the main thread.</summary>
    public Exception? Refusal => _held ?? _failure;

    public bool IsRefused => Refusal is not null;

    /// <summary>Has the text put in place at the end of the frame, with whatever else the frame asks for.</summary>
    public void Write(string path, string text, bool keepsBackup)
    {
        lock (_gate) _waiting[Path.GetFullPath(path)] = new Text(text, keepsBackup, ++_versions);
        _isAsked = true;
    }

    /// <summary>The text that waits to be written at the path, which is newer than the file's own.</summary>
    public string? Waiting(string path)
    {
        lock (_gate) return _waiting.GetValueOrDefault(Path.GetFullPath(path))?.Content;
    }

    /// <summary>
    /// Writes nothing more in this run, for a file that could not be read at start. Its stand-in is not to be written over
    /// it, and the other files alone would store records of rewards that only the stand-in holds.
    /// </summary>
    public void Hold(string path)
    {
        if (_held is not null) return;
        if (_failure is null) App.Log.Error($"{path} could not be read, so nothing is saved until the next start.");
        _held = new UnreadableSaveException(path);
    }

    /// <summary>Before anything saved is read: takes what a journal left by a stop holds as waiting to be written.</summary>
    public void TakeJournal()
    {
        foreach (var (path, text) in _journal.Read()) _waiting[path] = text with { Version = ++_versions };
        _isAsked = _waiting.Count > 0;
    }

    /// <summary>At the end of a frame: writes what it asked for, and once in a while what the disk refused.</summary>
    public void EndFrame(double now)
    {
        var isFree = _committing.IsCompleted;
        Report(now);
        if (isFree && (_isAsked || _failure is not null && now >= _nextTry)) Commit(now);
    }

    /// <summary>Writes all that waits, and waits for it.</summary>
    public void Flush(double now)
    {
        _committing.Wait();
        Report(now);
        Commit(now);
        _committing.Wait();
        Report(now);
    }

    /// <summary>Takes in what the last commit came to, on the main thread.</summary>
    public void Report(double now)
    {
        if (Interlocked.Exchange(ref _outcome, null) is not { } outcome) return;
        if (outcome.Failure is null)
        {
            if (_failure is not null) App.Log.Info("The saved files are written again.");
            _failure = null;
            return;
        }

        if (!IsRefused) App.Log.Error($"{outcome.Path} could not be saved: {outcome.Failure.Message}");
        (_failure, _nextTry) = (outcome.Failure, now + SecondsBetweenTries);
    }

    void Commit(double now)
    {
        _isAsked = false;
        if (_held is not null) return;
        Dictionary<string, Text> batch;
        lock (_gate) batch = new(_waiting);
        if (batch.Count == 0) return;
        if (inBackground)
        {
            _committing = Task.Run(() => _outcome = Put(batch));
            return;
        }

        _outcome = Put(batch);
        Report(now);
    }

    // Once the journal is in place, each file is; one that the disk refuses leaves the journal, which still names it.
    // While a journal is there, a commit of one file goes through a new one as well, lest the old one's text land later.
    Outcome Put(Dictionary<string, Text> batch)
    {
        var throughJournal = batch.Count > 1 || _journal.IsThere;
        if (throughJournal && Attempt(_journal.Path, () => _journal.Write(batch)) is { } unwritten) return unwritten;
        Outcome? first = null;
        foreach (var (path, text) in batch)
        {
            var backup = text.KeepsBackup ? path + ".bak" : null;
            var refused = Attempt(path, () => SafeFile.WriteAtomically(path, Encoding.UTF8.GetBytes(text.Content), backup));
            first ??= refused;
            if (refused is not null) continue;
            lock (_gate)
            {
                if (_waiting.GetValueOrDefault(path)?.Version == text.Version) _waiting.Remove(path);
            }
        }

        // A journal that stays names only texts that are on disk already, which the next start writes again.
        if (first is null && throughJournal) Attempt(_journal.Path, _journal.Delete);
        return first ?? new Outcome(null, null);
    }

    static Outcome? Attempt(string path, Action write)
    {
        try
        {
            write();
            return null;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            return new Outcome(path, failure);
        }
    }

    sealed record Outcome(string? Path, Exception? Failure);
}

/// <param name="Version">Tells a text from a newer one of the same file that was asked for while it was being written.</param>
sealed record Text(string Content, bool KeepsBackup, long Version);
