using System.Collections;

namespace Pelmar;

/// <summary>A routine that can be watched, cancelled and taken up again.</summary>
public interface ISequence : IEnumerator
{
    Exception? Exception { get; }
    bool Failed { get; }
    bool Done { get; }

    void Cancel();

    /// <summary>Takes back a cancellation; false when there is none.</summary>
    bool TryContinue();

    /// <summary>A routine that lasts until this sequence is done, without advancing it.</summary>
    IEnumerator Wait();
}

public class SequenceException(string message, Exception? cause = null) : PSdkException(message, cause);

public sealed class SequenceCancelException(Exception? cause = null)
    : SequenceException(cause?.Message ?? "The sequence was cancelled.", cause);
