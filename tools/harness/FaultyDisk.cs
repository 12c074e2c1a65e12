using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Brimlow.Harness;

/// <summary>
/// The real disk, but that it refuses the files it is told to with the system's own errors, and keeps the writing of a file
/// waiting where it is told to until that is let go. Files are named without their folder.
/// </summary>
sealed class FaultyDisk : Disk
{
    public const int NoSpace = 28, InputOutput = 5, NoPermission = 13;

    readonly ConcurrentDictionary<string, int> _refused = new();
    readonly ConcurrentDictionary<string, Gate> _stopped = new();

    /// <summary>Refuses every writing of the file, and of its temporary file, until it is freed.</summary>
    public void Refuse(string file, int error = NoSpace) => _refused[file] = error;

    public void Free(string file) => _refused.TryRemove(file, out _);

    /// <summary>Has the next writing of the file wait, with its bytes not yet written, until the gate opens.</summary>
    public Gate Stop(string file) => _stopped[file] = new Gate();

    public override void Write(FileStream file, ReadOnlySpan<byte> bytes)
    {
        var name = Path.GetFileName(file.Name).Replace(".tmp", "", StringComparison.Ordinal);
        if (_stopped.TryRemove(name, out var gate)) gate.Pass();
        if (_refused.TryGetValue(name, out var error))
            throw new IOException($"{Marshal.GetPInvokeErrorMessage(error)} : '{file.Name}'", error);
        base.Write(file, bytes);
    }

    public sealed class Gate
    {
        readonly ManualResetEventSlim _reached = new(), _opened = new();

        public bool IsReached => _reached.IsSet;

        public void Open() => _opened.Set();

        internal void Pass()
        {
            _reached.Set();
            if (!_opened.Wait(HeadlessHost.Patience)) throw new TimeoutException("A stopped write was never let go.");
        }
    }
}
