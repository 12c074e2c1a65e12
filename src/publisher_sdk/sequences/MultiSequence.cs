using System.Collections;

namespace Pelmar;

/// <summary>Runs sequences side by side until one is done, and cancels the others.</summary>
public sealed class MultiSequence(params IReadOnlyList<ISequence> sequences) : Sequence
{
    protected override IEnumerator Enumerator()
    {
        while (sequences.Count > 0 && sequences.All(sequence => sequence.MoveNext())) yield return null;
        foreach (var sequence in sequences) sequence.Cancel();
    }
}
