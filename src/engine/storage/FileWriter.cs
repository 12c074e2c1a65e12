using System.Collections.Concurrent;

namespace Brimlow.Engine;

/// <summary>
/// Writes saved files, each atomically, on a thread of its own or at once. A disk can take milliseconds to make a file
/// safe, which a frame cannot spare. Of the texts that wait for one path only the latest is written.
/// </summary>
sealed class FileWriter(bool inBackground)
{
    readonly Lock _gate = new();
    readonly List<Job> _waiting = [];
    readonly ConcurrentQueue<Action> _failures = new();
    Task _writing = Task.CompletedTask;
    bool _isWriting;

    /// <param name="failed">Told on the main thread, at the next <see cref="ReportFailures"/> or <see cref="Flush"/>.</param>
    public void Write(string path, byte[] bytes, string? backup, Action<Exception> failed)
    {
        var job = new Job(path, bytes, backup, failed);
        if (!inBackground)
        {
            Do(job);
            ReportFailures();
            return;
        }

        lock (_gate)
        {
            var waiting = _waiting.FindIndex(other => other.Path == path);
            if (waiting >= 0) _waiting[waiting] = job;
            else _waiting.Add(job);
            if (_isWriting) return;
            _isWriting = true;
            _writing = Task.Run(WriteWaiting);
        }
    }

    /// <summary>Waits until every file asked for is written, then reports what failed.</summary>
    public void Flush()
    {
        Task writing;
        lock (_gate) writing = _writing;
        writing.Wait();
        ReportFailures();
    }

    /// <summary>Tells the writers of files that could not be written, on the calling thread.</summary>
    public void ReportFailures()
    {
        while (_failures.TryDequeue(out var report)) report();
    }

    void WriteWaiting()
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

            Do(job);
        }
    }

    void Do(Job job)
    {
        try
        {
            SafeFile.WriteAtomically(job.Path, job.Bytes, job.Backup);
        }
        catch (Exception failure)
        {
            _failures.Enqueue(() => job.Failed(failure));
        }
    }

    readonly record struct Job(string Path, byte[] Bytes, string? Backup, Action<Exception> Failed);
}
