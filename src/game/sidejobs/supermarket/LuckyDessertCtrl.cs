using KV;

namespace Brimlow;

/// <summary>The claw machine, which fishes a free dessert out of its heap for a rewarded video.</summary>
public sealed class LuckyDessertCtrl : Component
{
    const float RestSeconds = 2;

    public required ClawPatrol Control { get; init; }

    /// <summary>The claw hangs from its lower end.</summary>
    public required Node Cable { get; init; }

    /// <summary>On is the shut claw.</summary>
    public required ImageState Claw { get; init; }
    public required Button PlayBtn { get; init; }

    /// <summary>Shows what the claw carries.</summary>
    public required SlotShelfCtrl Item { get; init; }
    public required IReadOnlyList<SupermarketItemSO> Items { get; init; }
    public required BasketCtrl BasketCtrl { get; init; }
    public required Sound MotorSound { get; init; }
    public required Sound PrizeSound { get; init; }
    public required Particles Confetti { get; init; }

    /// <summary>The length of the cable at rest.</summary>
    public required float From { get; init; }

    /// <summary>The length of the cable in the heap.</summary>
    public required float To { get; init; }
    public required float Time { get; init; }

    public void Pick()
    {
        if (BasketCtrl.IsFull) SupermarketPanel.SayCartFull();
        else Run(Fish());
    }

    protected override void OnCreate() =>
        PlayBtn.Clicked += () => AdsManager.Instance.ShowVideo(Pick, MukbangRewardFor.LuckyDessert);

    protected override void OnEnable()
    {
        Cable.CancelTweens();
        Cable.Height = From;
        LetGo();
        PlayBtn.Interactable = true;
    }

    IEnumerable<Wait> Fish()
    {
        var audio = AudioManager.Instance;
        Control.Enabled = PlayBtn.Interactable = false;
        audio.PlaySoundEffect(GameManager.Instance.GameSound.GetSound("drag"));
        yield return Wind(From, To);

        Item.Show();
        Item.Init(RandomUtils.Random(Items));
        Claw.SetState(IMGState.ON);
        audio.PlaySoundEffect(MotorSound);
        yield return Wind(To, From);

        Confetti.Play();
        audio.PlaySoundEffect(PrizeSound);
        Observer.Instance.NotifyWithData(ObserverTopic.OnPickItem, Item);
        LetGo();
        yield return Wait.Seconds(RestSeconds);

        PlayBtn.Interactable = true;
    }

    Wait Wind(float from, float to)
    {
        Tween.Value(Cable, from, to, Time, length => Cable.Height = length, Ease.InOutSine);
        return Wait.Seconds(Time);
    }

    void LetGo()
    {
        Item.Hide();
        Claw.SetState(IMGState.OFF);
        Control.Enabled = true;
    }
}

/// <summary>Runs the claw's carriage to and fro. Disabled, it waits where it is and later goes on from there.</summary>
public sealed class ClawPatrol : Component
{
    float _phase;

    public required float Reach { get; init; }

    protected override void OnFrame()
    {
        _phase = (_phase + App.Time.Delta) % MathF.Tau;
        Node.X = Reach * MathF.Sin(_phase);
    }
}
