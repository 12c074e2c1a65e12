/*
 * Plays the rewarded video, and lists the skits it can show. OnCreate schedules the whole timeline
 * at once: the spoonfuls, the reaction, the countdown and the bar, whose completion calls End.
 * HouseFullScreenAd reads HasEnded to decide whether closing earns the reward.
 */
namespace Brimlow.LocalServices;

/// <summary>Where Vude sits in a video, in which outfit, and before which jelly.</summary>
sealed record Skit(int Room, int Table, string Outfit, string Mold, string Flavour, string Reaction = "happyface")
{
    /// <summary>
    /// Inventory.Next takes these in turn and divides by their count, so the list must not be
    /// empty. A new Reaction needs both an animation and a sound of that name.
    /// </summary>
    public static IReadOnlyList<Skit> All { get; } =
    [
        new(Room: 4, Table: 3, "skin_2", "heart", "strawberry"),
        new(Room: 2, Table: 0, "skin_3", "whale", "blueberry"),
        new(Room: 3, Table: 2, "skin_4", "bear", "kiwi"),
        new(Room: 1, Table: 1, "skin_6", "star", "lemon", "sourface"),
        new(Room: 5, Table: 4, "skin_7", "castle", "peach"),
    ];
}

/// <summary>The rewarded video: Vude eats a jelly in three spoonfuls while five seconds count down.</summary>
sealed class HouseVideo : Component
{
    const int Seconds = 5;
    const float FirstSpoonful = 0.3f, SpoonfulEvery = 1.15f, SpoonFlight = 0.45f;

    /// <summary>
    /// TakeOver suspends the game's audio while the video is up, and without this flag the video
    /// would fall silent with it.
    /// </summary>
    readonly SoundSource _speaker = new(Bus.Sound) { IgnoresSuspension = true };

    public required Button Picture { get; init; }
    public required Puppet Vude { get; init; }
    public required string Reaction { get; init; }
    public required Image Jelly { get; init; }

    /// <summary>What is left of the jelly after each spoonful; null for nothing.</summary>
    public required IReadOnlyList<Picture?> Leftovers { get; init; }

    public required Node Spoon { get; init; }

    /// <summary>Where the spoon goes.</summary>
    public required Vector2 Mouth { get; init; }

    public required Image Progress { get; init; }
    public required Label Countdown { get; init; }

    /// <summary>Shown until the end, when <see cref="Finale"/> takes its place.</summary>
    public required Node Waiting { get; init; }

    public required Node Finale { get; init; }
    public required Button ClaimBtn { get; init; }

    public bool HasEnded { get; private set; }

    protected override void OnCreate()
    {
        // Spoonfuls start at 0.3, 1.45 and 2.6 seconds and the reaction at 3.75, ahead of the end
        // at 5.
        foreach (var (i, left) in Leftovers.Index()) this.Delay(FirstSpoonful + i * SpoonfulEvery, () => Feed(left));
        this.Delay(FirstSpoonful + Leftovers.Count * SpoonfulEvery, React);

        // Second 0 writes "5" and second 4 writes "1"; zero is not shown.
        foreach (var second in Enumerable.Range(0, Seconds)) this.Delay(second, () => Countdown.Text = $"{Seconds - second}");
        Tween.Value(this, 0, 1, Seconds, done => Progress.Fill = done).OnDone(End);
    }

    protected override void OnDestroy() => _speaker.Stop();

    void Feed(Picture? left)
    {
        Jelly.Picture = left;
        Jelly.Node.Scale = new(1.1f, 0.88f);
        Jelly.ScaleTo(1, 0.6f, Ease.OutElastic);
        Vude.Play("before-eat", loop: true);

        // The last flight left the spoon at the mouth, so it starts from the jelly again. A flight
        // takes 0.45 seconds and is over before the next spoonful, 1.15 seconds after this one.
        Spoon.Position = Jelly.Node.Position;
        Spoon.Show();
        Spoon.MoveTo(Mouth, SpoonFlight, Ease.InOutSine).OnDone(() =>
        {
            Spoon.Hide();
            Vude.Play("eating");
            Play("Eat/jelly");
        });
    }

    void React()
    {
        Vude.Play(Reaction, onComplete: () => Vude.Play("wave", loop: true));
        Play($"Emotion/{Reaction}");
    }

    void End()
    {
        HasEnded = true;
        Waiting.Hide();
        Finale.Show();
        Play("Effects/prize");
    }

    void Play(string sound) => _speaker.PlayOnce(App.Resources.Load<Sound>($"Sounds/{sound}"));
}
