namespace Brimlow;

/// <summary>The wheel, which is its own node turning anticlockwise.</summary>
public sealed class SpinController : Component
{
    /// <summary>The limits, in degrees, of the random part of a stop.</summary>
    public const int MinOffset = -50, MaxOffset = -11;

    const float FlickDegrees = -24, FlickSeconds = 0.2f;

    readonly List<RewardSpinGacha> _listReward = [];
    Routine? _turning;
    float _from, _to, _seconds;

    public required Func<RewardSpinGacha> RewardTemplate { get; init; }
    public required Sound AudioSpin { get; init; }
    public required Curve CurveSpin { get; init; }
    public required int NumberSpinRotateBeforeEnd { get; init; }
    public required int TimeRotate { get; init; }

    /// <summary>Hangs at <see cref="PointerAngle"/>, and is flicked by each peg that passes.</summary>
    public required Node Pointer { get; init; }

    public IReadOnlyList<RewardSpinGacha> ListReward => _listReward;
    public int number_reward { get; private set; }
    public float angleZReward => 360 / number_reward;

    /// <summary>Where the middle of the winning slot stops on average. A pointer there is inside it at every offset.</summary>
    public static float PointerAngle(int slots) => 360 / slots / 2f + (MinOffset + MaxOffset) / 2f;

    public void SpawnReward(DataSpinGacha dataSpinGacha)
    {
        number_reward = dataSpinGacha.reward.Length;
        foreach (var (index, reward) in dataSpinGacha.reward.Index())
        {
            var slot = RewardTemplate().Rotated(angleZReward / 2 - index * angleZReward);
            Node.Holding(slot);
            slot.FillData(reward);
            _listReward.Add(slot);
        }
    }

    public void ShowSlotsLeft(IReadOnlyList<int> left)
    {
        foreach (var (index, slot) in _listReward.Index()) slot.Display(isWon: !left.Contains(index));
    }

    public float StopAngle(int rewardIndex, int offset) => rewardIndex * angleZReward + NumberSpinRotateBeforeEnd * 360 + offset;

    public void Spin(int rewardIndex, Action onSpinDone)
    {
        _from = Node.Rotation %= 360;
        _to = StopAngle(rewardIndex, App.Random.Next(MinOffset, MaxOffset + 1));
        AudioManager.Instance.PlaySoundEffect(AudioSpin);
        _turning = Run(Turn(onSpinDone));
    }

    // Frames and fixed steps do not keep pace, so the wheel is drawn on its way from the last step to this one.
    protected override void OnFrame()
    {
        if (_turning is { IsRunning: true }) TurnTo(_seconds - GameTime.FixedStep + App.Time.SinceFixedStep);
    }

    IEnumerable<Wait> Turn(Action onSpinDone)
    {
        for (_seconds = 0; _seconds < TimeRotate; _seconds += GameTime.FixedStep) yield return Wait.FixedStep;
        TurnTo(TimeRotate);
        onSpinDone();
    }

    void TurnTo(float seconds)
    {
        var angle = float.Lerp(_from, _to, CurveSpin.At(Math.Max(seconds, 0) / TimeRotate));
        if (PegsPassed(angle) != PegsPassed(Node.Rotation))
        {
            Pointer.CancelTweens();
            Pointer.Rotated(FlickDegrees).RotateTo(0, FlickSeconds, Ease.OutBack);
        }

        Node.Rotation = angle;
    }

    float PegsPassed(float angle) => MathF.Floor((angle - PointerAngle(number_reward)) / angleZReward);
}
