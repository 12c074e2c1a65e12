using Brimlow;
using Brimlow.Gallery;

// dotnet run --project tools/gallery -- [language] [tour…]
var language = args.Length > 0 && Enum.TryParse<GameLanguage>(args[0], ignoreCase: true, out var named) ? named : (GameLanguage?)null;
var wanted = args[(language is null ? 0 : 1)..];
var folder = Path.Combine("gallery", $"{language ?? GameLanguage.English}");

var tours = Tour.All().Where(tour => wanted.Length == 0 || wanted.Contains(tour.Name, StringComparer.OrdinalIgnoreCase)).ToList();
if (tours.Count < Math.Max(1, wanted.Length))
{
    Console.Error.WriteLine($"The languages are {string.Join(", ", Enum.GetNames<GameLanguage>())}.");
    Console.Error.WriteLine($"The tours are {string.Join(", ", Tour.All().Select(tour => tour.Name))}.");
    return 2;
}

return tours.AsParallel().Count(tour => !tour.Photograph(language ?? GameLanguage.English, folder)) == 0 ? 0 : 1;
