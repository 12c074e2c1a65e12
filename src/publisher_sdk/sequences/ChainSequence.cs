using System.Collections;

namespace Pelmar;

/// <summary>Runs sequences one after another, and fails with the first that fails.</summary>
public sealed class ChainSequence(params IReadOnlyList<ISequence> sequences) : Sequence
{
    public override void Cancel()
    {
        (Current as ISequence)?.Cancel();
        base.Cancel();
    }

    protected override IEnumerator Enumerator() => sequences.GetEnumerator();
}
