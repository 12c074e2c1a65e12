using System.Collections;

namespace Pelmar;

/// <summary>A sequence around a routine. With a drop-out handler, a failure ends only the routine that threw it.</summary>
public class SeqWrap<T>(IEnumerator enumerator, Action<Exception>? onDropOut = null) : Sequence<T>
{
    protected override IEnumerator Enumerator() => enumerator;

    protected override void OnException(Exception failure) => (onDropOut ?? base.OnException)(failure);
}

/// <inheritdoc/>
public sealed class SequenceWrap(IEnumerator enumerator, Action<Exception>? onDropOut = null)
    : SeqWrap<object>(enumerator, onDropOut);
