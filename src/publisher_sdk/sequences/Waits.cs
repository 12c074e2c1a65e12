using System.Collections;

namespace Pelmar;

/// <summary>Lasts for a number of frames.</summary>
public sealed class WaitForFrame(int frames) : Sequence
{
    protected override IEnumerator Enumerator()
    {
        for (var frame = 0; frame < frames; frame++) yield return null;
    }
}

/// <summary>Lasts as long as one of the engine's waits.</summary>
public sealed class YieldInstructionSequence(Wait instruction) : Sequence
{
    protected override IEnumerator Enumerator()
    {
        var waiting = PGameObj.Instance.Run([instruction]);
        while (waiting.IsRunning) yield return null;
    }
}
