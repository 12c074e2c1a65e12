/*
 * Photographs the chosen tours, or all of them, in one language, and exits with 0 for success, 1
 * for a failed tour and 2 for an unknown name.
 */
using Brimlow;
using Brimlow.Gallery;

// dotnet run --project tools/gallery -- [language] [tour…]
var namesLanguage = Enum.TryParse<GameLanguage>(args.FirstOrDefault(), ignoreCase: true, out var language);
var wanted = args.Skip(namesLanguage ? 1 : 0).ToHashSet(StringComparer.OrdinalIgnoreCase);

var tours = Tour.All().Where(tour => wanted.Count == 0 || wanted.Contains(tour.Name)).ToList();
// Two names with one match give 1 < 2, so one is unknown.
if (tours.Count < wanted.Count)
{
    Console.Error.WriteLine($"The languages are {string.Join(", ", Enum.GetNames<GameLanguage>())}.");
    Console.Error.WriteLine($"The tours are {string.Join(", ", Tour.All().Select(tour => tour.Name))}.");
    return 2;
}

var folder = Path.Combine("gallery", language.ToString());
var failures = tours.AsParallel().Count(tour => !tour.Photograph(language, folder));
return failures == 0 ? 0 : 1;
