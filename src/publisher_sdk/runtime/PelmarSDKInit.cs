using System.Collections;

namespace Pelmar;

/// <summary>The start-up module that lets a frame pass before the configuration is fetched.</summary>
public sealed class PelmarSDKInit : IPInit
{
    public IEnumerator Init()
    {
        yield return null;
    }
}
