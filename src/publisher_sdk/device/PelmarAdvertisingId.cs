/*
 * Init first loads the stored id into State, then replaces it if the bridge has one, saving it and
 * adding it to the player's own properties.
 */
using System.Collections;

namespace Pelmar;

/// <summary>The start-up module that learns the advertising id, or keeps the last one known.</summary>
public sealed class PelmarAdvertisingId : IPInit
{
    const string Key = "pelmar_analytics_advertising_id";

    public static string? pelmarAdvertisingId => App.State<State>().Id;

    public IEnumerator Init()
    {
        var state = App.State<State>();
        state.Id = PDataPool.Instance.GetOrSet(Key, "");
        // A failing bridge and one without an id both give null here, which leaves the stored id
        // in force.
        if (PDeviceInfoRepo.Ask(bridge => bridge.GetAdvertisingId()) is { } id)
        {
            PDataPool.Instance.Save(Key, state.Id = id);
            PPlayerInfoRepo.SelfDefine.AddProperty("advertisingId", id);
        }

        yield return null;
    }

    sealed class State
    {
        public volatile string? Id;
    }
}
