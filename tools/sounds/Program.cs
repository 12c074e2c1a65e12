/*
 * Renders the catalogue's recipes in parallel, or only those whose path contains one of the
 * arguments, and writes each as an Ogg file, ending with 1 if a check or the encoder's start
 * fails.
 */
using System.ComponentModel;
using Brimlow.Sounds;

const string Folder = "content/Sounds";

var wanted = Catalog.Recipes.Where(recipe => args.Length == 0 || args.Any(recipe.Path.Contains)).ToList();
if (!Directory.Exists(Folder))
    return Fail($"There is no {Folder} here: run this from the root of the repository.");
if (wanted.Count == 0)
    return Fail($"No sound has {string.Join(" or ", args)} in its path.");

try
{
    await Parallel.ForEachAsync(wanted, async (recipe, _) =>
    {
        var channels = recipe.Render();
        await OggFile.WriteAsync(Path.Combine(Folder, recipe.Path + ".ogg"), channels);
        Console.WriteLine($"{recipe.Path,-20} {channels[0].Seconds,6:0.00} s");
    });
    return 0;
}
catch (Win32Exception error)
{
    // Starting a process throws this exception when its executable can't be found.
    return Fail($"Could not start oggenc, which comes with vorbis-tools: {error.Message}");
}

static int Fail(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
