using KV;

namespace Brimlow;

/// <summary>The user levels at which the modes open.</summary>
public sealed class ModeLevels : Asset
{
    public int SubMode { get; init; }
    public int Gacha { get; init; }
    public int PartimeJob { get; init; }
}

static class LevelGate
{
    /// <summary>Runs an action once: now if the player has the level, or else on reaching or passing it.</summary>
    public static void WhenReached(int level, Action open)
    {
        if (LevelUtils.GetUserLevel() >= level) open();
        else Observer.Instance.AddObserver(ObserverTopic.OnLvUp, OnLvUp);

        void OnLvUp(object? newLevel)
        {
            if ((int)newLevel! < level) return;
            Observer.Instance.RemoveObserver(ObserverTopic.OnLvUp, OnLvUp);
            open();
        }
    }
}
