using KV;

namespace Brimlow;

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
