namespace Brimlow;

/// <summary>A click on its node's button plays a random animation, never the last one again, and then the default one.</summary>
public class PlayAnimClick : Component
{
    bool _canPlayAnim = true;
    int _lastIndex = -1;

    public required Puppet Skeleton { get; init; }
    public required IReadOnlyList<string> AnimList { get; init; }
    public string DefaultAnim { get; init; } = "idle";

    protected override void OnCreate() => Node.Require<Button>().Clicked += PlayRandom;

    // Someone else may replace the animation while the screen is away, and its end would then never come.
    protected override void OnEnable() => _canPlayAnim = true;

    void PlayRandom()
    {
        if (!_canPlayAnim) return;
        _canPlayAnim = false;
        _lastIndex = App.Random.NextOtherThan(AnimList.Count, _lastIndex);
        Skeleton.Play(AnimList[_lastIndex], onComplete: () =>
        {
            Skeleton.Play(DefaultAnim, loop: true);
            _canPlayAnim = true;
        });
    }
}
