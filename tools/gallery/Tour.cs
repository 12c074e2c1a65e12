using SkiaSharp;

namespace Brimlow.Gallery;

/// <summary>A walk through part of the real game, taking a picture at each stop.</summary>
abstract class Tour
{
    const int ShotsPerOverview = 10;

    readonly List<SKBitmap> _shots = [];
    string _folder = "";

    public string Name => GetType().Name.Replace("Tour", "").ToLowerInvariant();

    /// <summary>Not started yet, so that a tour can set its profile and settings first.</summary>
    protected Player Player { get; private set; } = null!;

    protected static UIManager UI => UIManager.Instance;

    public static IEnumerable<Tour> All() => typeof(Tour).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
        .Select(type => (Tour)Activator.CreateInstance(type)!);

    /// <summary>Writes a PNG of each stop into a folder of its own, and an overview of them all beside it.</summary>
    public bool Photograph(GameLanguage language, string folder)
    {
        _folder = Path.Combine(folder, Name);
        Directory.CreateDirectory(_folder);
        foreach (var old in Directory.GetFiles(_folder).Concat(Directory.GetFiles(folder, $"{Name}-*.png"))) File.Delete(old);

        using var player = Player = new Player();
        player.Prefs[GameManager.FIRST_PLAY_GAME] = 1;
        player.Prefs[GameManager.LANGUAGE_KEY] = language.ToString();
        try
        {
            Play();
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"The {Name} tour stopped short: {failure}");
            player.TakeErrors();
            if (player.HasStarted) Shoot("stopped-here");
            return false;
        }
        finally
        {
            foreach (var (page, shots) in _shots.Chunk(ShotsPerOverview).Index())
                Sheet.Save($"{_folder}-{page + 1}.png", shots, columns: 5, scale: 0.66f);
            Console.WriteLine($"{_folder}: {Directory.GetFiles(_folder).Length} pictures");
        }
    }

    protected abstract void Play();

    /// <summary>Takes a picture of the screen, after so many more seconds of play.</summary>
    protected void Shoot(string name, float after = 0)
    {
        Player.Wait(after);
        _shots.Add(Player.Render());
        Sheet.Save(PathOf($"{_shots.Count:00}-{name}"), [_shots[^1]]);
    }

    protected string PathOf(string name) => Path.Combine(_folder, $"{name}.png");
}
