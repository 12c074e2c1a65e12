using System.Text;

namespace Brimlow.Engine;

/// <summary>A file of lines that starts afresh when full, keeping the previous lines beside it as ".1".</summary>
public sealed class CappedFile(string path, long maxBytes)
{
    readonly Lock _gate = new();

    /// <summary>Opens the file to add to its end, writing straight through.</summary>
    internal Func<string, Stream> Open { get; init; } =
        static path => new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    /// <summary>Adds a line, whole or not at all; false when the disk refuses. Safe from any thread.</summary>
    public bool Append(string line)
    {
        lock (_gate)
        {
            try
            {
                var bytes = Encoding.UTF8.GetBytes(Fitted(line) + "\n");
                if (new FileInfo(path) is { Exists: true, Length: > 0 } file && file.Length + bytes.Length > maxBytes)
                    file.MoveTo(path + ".1", overwrite: true);
                using var stream = Open(path);
                var end = stream.Length;
                try
                {
                    stream.Write(bytes);
                }
                catch (IOException)
                {
                    // A full disk takes what fits of a write before it refuses the rest: that part goes again, so that the
                    // next line does not carry on from it.
                    stream.SetLength(end);
                    throw;
                }

                return true;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    /// <summary>The line, or as much of its start as fits in the file with its line break.</summary>
    string Fitted(string line)
    {
        var room = (int)Math.Min(maxBytes - 1, int.MaxValue);
        if (Encoding.UTF8.GetByteCount(line) <= room) return line;

        // Each character takes a byte at least, so none after these can fit.
        var head = Encoding.UTF8.GetBytes(line[..Math.Min(line.Length, room)]);
        var end = room;
        while (end > 0 && end < head.Length && (head[end] & 0xC0) == 0x80) end--;
        return Encoding.UTF8.GetString(head, 0, end);
    }
}
