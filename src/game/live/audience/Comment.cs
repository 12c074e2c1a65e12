namespace Brimlow;

/// <summary>One line of the chat.</summary>
public sealed class Comment
{
    public Picture? Avt { get; init; }

    /// <summary>A bubble in place of the usual one.</summary>
    public Picture? FrameCmt { get; init; }

    public string Content { get; init; } = "";

    /// <summary>Whether the player wrote it.</summary>
    public bool IsUser { get; init; }
}

/// <summary>The viewers' names, or their lines in one language.</summary>
public sealed class TextArraySO : Asset
{
    public string[] Texts { get; init; } = [];
}
