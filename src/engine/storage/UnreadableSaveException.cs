namespace Brimlow.Engine;

/// <summary>A saved file that could not be read at start, and so is not written over.</summary>
public sealed class UnreadableSaveException(string path)
    : IOException($"{path} could not be read, so it is not overwritten.")
{
    public string Path { get; } = path;
}
