namespace Brimlow.Engine;

/// <summary>How much a log line matters.</summary>
public enum Severity { Info, Warning, Error }

/// <summary>The log: the console and a size-capped file. Safe from any thread.</summary>
public sealed class Log(string path, TextWriter console, TimeProvider clock)
{
    const int ExcerptLength = 300;

    readonly CappedFile _file = new(path, maxBytes: 512 * 1024);

    public event Action<Severity, string>? Written;

    /// <summary>Raised for an exception that no game code caught.</summary>
    public event Action<Exception>? Uncaught;

    public void Info(string message) => Write(Severity.Info, message);

    public void Warning(string message) => Write(Severity.Warning, message);

    public void Error(string message) => Write(Severity.Error, message);

    /// <summary>What a line shows of a text from outside: its start, and its length when there is more.</summary>
    public static string Excerpt(string? text)
    {
        if (text is not { Length: > ExcerptLength }) return text ?? "";
        var end = char.IsHighSurrogate(text[ExcerptLength - 1]) ? ExcerptLength - 1 : ExcerptLength;
        return $"{text[..end]}… ({text.Length} characters)";
    }

    public void Exception(Exception failure)
    {
        Error(failure.ToString());
        Uncaught?.Invoke(failure);
    }

    void Write(Severity severity, string message)
    {
        var line = FormattableString.Invariant($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {severity,-7} {message}");
        console.WriteLine(line);
        _file.Append(line);
        Written?.Invoke(severity, message);
    }
}
