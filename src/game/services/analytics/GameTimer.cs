namespace Brimlow;

/// <summary>The stopwatch of a run. It follows the game clock, so a full-screen ad does not count.</summary>
public sealed class GameTimer : SingletonDontDestroy<GameTimer>
{
    /// <summary>In seconds.</summary>
    public float ElapsedTime { get; private set; }

    public void StartTimer() => (Enabled, ElapsedTime) = (true, 0);

    public void StopTimer() => Enabled = false;

    protected override void OnFrame() => ElapsedTime += App.Time.Delta;
}
