using System.Collections.Concurrent;

namespace Brimlow.Engine;

/// <summary>
/// Writes saved files, each atomically, on a thread of its own or at once. A disk can take milliseconds to make a file
/// safe, which a frame cannot spare.
/// </summary>
/// <remarks>
/// Files reach the disk in the order they were asked for, so that what one file records is not there before what another
/// pays for; of the texts that wait for one path in a row only the latest is written. A text that the disk refuses is
/// kept, and tried again before anything else at the next write and at the next flush, until a newer one replaces it.
/// </remarks>
sealed class FileWriter(bool inBackground)
{
    readonly Lock _gate = new();
    readonly List<Job> _waiting = [];
    readonly List<Job> _refusedJobs = [];
    readonly ConcurrentQueue<Action> _reports = new();
    readonly HashSet<string> _refused = [];
    Task _writing = Task.CompletedTask;
    bool _isWriting;

    /// <summary>Whether a file could not be saved the last time it was tried. Kept on the main thread.</summary>
    public bool IsRefused => _refused.Count > 0;

    /// <summary>Why the latest file refused was refused, while any is. Kept on the main thread.</summary>
    public Exception? Refusal { get; private set; }

    /// <param name="failed">Told on the main thread, at the next <see cref="ReportFailures"/> or <see cref="Flush"/>.</param>
    public void Write(string path, byte[] bytes, string? backup, Action<Exception> failed)
    {
        lock (_gate)
        {
            TakeBackRefused(except: path);
            var job = new Job(path, bytes, backup, failed);
            if (_waiting.Count > 0 && _waiting[^1].Path == path) _waiting[^1] = job;
            else _waiting.Add(job);
        }

        WriteWaiting();
    }

    /// <summary>Counts a file that is not to be written at all as not saved, and tells its writer at once.</summary>
    public void Refuse(string path, Exception reason, Action<Exception> failed)
    {
        _refused.Add(path);
        Refusal = reason;
        failed(reason);
    }

    /// <summary>Tries again what was refused, waits until every file asked for is written, then reports what failed.</summary>
    public void Flush()
    {
        lock (_gate) TakeBackRefused(except: null);
        WriteWaiting();
        Task writing;
        lock (_gate) writing = _writing;
        writing.Wait();
        ReportFailures();
    }

    /// <summary>Tells the writers of files that could not be written, on the calling thread.</summary>
    public void ReportFailures()
    {
        while (_reports.TryDequeue(out var report)) report();
    }

    // Under the gate. What was refused was asked for before anything that waits now, unless a newer text replaces it.
    void TakeBackRefused(string? except)
    {
        if (_refusedJobs.Count == 0) return;
        _waiting.InsertRange(0, _refusedJobs.Where(job => job.Path != except && !_waiting.Exists(w => w.Path == job.Path)));
        _refusedJobs.Clear();
    }

    void WriteWaiting()
    {
        lock (_gate)
        {
            if (_isWriting || _waiting.Count == 0) return;
            _isWriting = true;
            if (inBackground) _writing = Task.Run(WriteInTurn);
        }

        if (inBackground) return;
        WriteInTurn();
        ReportFailures();
    }

    void WriteInTurn()
    {
        while (true)
        {
            Job job;
            lock (_gate)
            {
                if (_waiting.Count == 0)
                {
                    _isWriting = false;
                    return;
                }

                job = _waiting[0];
                _waiting.RemoveAt(0);
            }

            try
            {
                SafeFile.WriteAtomically(job.Path, job.Bytes, job.Backup);
                lock (_gate)
                {
                    if (_refusedJobs.Count > 0) _refusedJobs.RemoveAll(refused => refused.Path == job.Path);
                }

                _reports.Enqueue(() =>
                {
                    if (_refused.Remove(job.Path) && _refused.Count == 0) Refusal = null;
                });
            }
            catch (Exception failure)
            {
                lock (_gate)
                {
                    _refusedJobs.RemoveAll(refused => refused.Path == job.Path);
                    _refusedJobs.Add(job);
                }

                _reports.Enqueue(() =>
                {
                    _refused.Add(job.Path);
                    Refusal = failure;
                    job.Failed(failure);
                });
            }
        }
    }

    readonly record struct Job(string Path, byte[] Bytes, string? Backup, Action<Exception> Failed);
}
