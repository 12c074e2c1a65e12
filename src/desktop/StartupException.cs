using System.Text.RegularExpressions;

namespace Brimlow.Desktop;

/// <summary>The game cannot start here; the message is one sentence for the player.</summary>
public sealed partial class StartupException(string message) : Exception(message)
{
    /// <summary>
    /// Why a file or a folder could not be had, in the runtime's words without the path that they quote, which our own
    /// words name already.
    /// </summary>
    public static string ReasonOf(Exception failure)
    {
        var reason = QuotedPath().Replace(failure.Message, "").Trim();
        return reason.EndsWith('.') ? reason : reason + ".";
    }

    // From the quote before a root to the last quote, since a folder's name may hold a quote of its own.
    [GeneratedRegex(@"\s*:?\s*'(?:/|[A-Za-z]:\\|\\\\).*'")]
    private static partial Regex QuotedPath();
}
