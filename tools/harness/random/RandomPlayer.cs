using Brimlow.LocalServices;

namespace Brimlow.Harness;

/// <summary>
/// Plays at random, and throws at the first thing that the <see cref="Referee"/> or the log objects to.
/// The seed settles everything: the profile, the ads, the A/B value and every move, so a failure can be played again.
/// </summary>
public sealed partial class RandomPlayer : Player
{
    const int FramesBetweenDrawings = 600, MovesRemembered = 25;
    const float SecondsToGetHome = 150;

    readonly Random _dice;
    readonly Queue<string> _latestMoves = new();
    Referee _referee = null!;

    public RandomPlayer(int seed)
    {
        (Seed, _dice, DismissesInterruptions) = (seed, new Random(seed), false);
        if (seed % 2 == 0) Remote("GO_MAKE_JELLY_FIRST", false);
        if (seed % 5 == 3) WithAds(_dice.Pick([Supply.NoFill, Supply.Fail]));
        if (seed % 3 == 0) ShowEveryAd();
        if (seed % 7 == 2) Prefs["CurrentClaimed"] = 6;
        if (seed % 4 != 1)
            Profile = new() { UserName = "Dice", Exp = _dice.Next(3000), Coin = _dice.Pick([0, 150, 900, 20_000]) };
    }

    public int Frames { get; private set; }
    public int Starts { get; private set; }
    public int WalksHome { get; private set; }

    /// <summary>Every screen and dialog of the game, and whether it has been open.</summary>
    public SortedDictionary<string, bool> Reached { get; } = [];

    public IEnumerable<string> LatestMoves => _latestMoves;

    /// <summary>Plays at least so many frames, in stretches that are each more or less purposeful, and ends at home.</summary>
    public void Play(int frames)
    {
        Restart();
        while (Frames < frames)
        {
            var (purpose, end) = (_dice.Pick([0.1, 0.5, 0.8, 0.95]), Math.Min(frames, Frames + _dice.Next(200, 1500)));
            while (Frames < end)
            {
                if (_dice.NextDouble() < purpose) PlayOn();
                else Fidget();
            }

            if (OneIn(5)) WalkHome();
            if (OneIn(4)) Clock.Advance(TimeSpan.FromHours(_dice.Next(10, 50)));
            if (OneIn(20)) Restart();
        }

        WalkHome();
    }

    /// <summary>Stays on the loading screen, so that it gets its share of clicks.</summary>
    public override void Restart()
    {
        Note("start the game");
        Starts++;
        Boot();
        _referee = new Referee(Reached);
    }

    protected override void OnStepped()
    {
        // A slow machine lets things that were meant to follow each other fall into one frame.
        if (Seed % 3 == 1 && OneIn(10)) Run.Frame(seconds: 0.1f);
        base.OnStepped();
        _referee.Inspect();
        if (++Frames % FramesBetweenDrawings == 0) Render(pixelsPerUnit: 0.1f).Dispose();
    }

    void ShowEveryAd()
    {
        // Refusing consent leaves no ads to load.
        if (OneIn(3)) (Settings["Consent:Required"], ExpectsAdFailures) = ("true", true);
        Remote("ADS_INTERVAL", 5).Remote("RESUME_ADS", true).Remote("RESUME_INTER", OneIn(2));
        Remote("COLLAP_BANNER_ADMOB", OneIn(2));
        Remote("AUDIO_ADS_INGAME", true).Remote("AUDIO_ADS_MIN_LV_SHOW", 0).Remote("AUDIO_ADS_INTERVAL", 15);
    }

    bool OneIn(int times) => _dice.Next(times) == 0;

    void Note(string move)
    {
        _latestMoves.Enqueue($"{Frames,7}  {move}");
        if (_latestMoves.Count > MovesRemembered) _latestMoves.Dequeue();
    }
}
