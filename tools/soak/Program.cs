/*
 * Turns the command line into a random play or a run of kills, whose result becomes the exit code.
 */
using Brimlow.Soak;

// A word that is not a number becomes 0, which no pattern takes, so it ends in Usage, as surplus
// numbers do.
var numbers = args.Skip(1).Select(word => int.TryParse(word, out var number) ? number : 0).ToArray();
return (args.FirstOrDefault(), numbers) switch
{
    ("play", [> 0 and var frames]) => RandomPlay.Run(frames, firstSeed: 1),
    ("play", [> 0 and var frames, > 0 and var seed]) => RandomPlay.Run(frames, seed),
    ("kill", [> 0 and var times]) => Kills.Run(times),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        dotnet run -c Release --project tools/soak -- COMMAND
          play FRAMES [SEED]   lets random players loose on the game, one for each seed from SEED up
          kill TIMES           kills the real game in the middle of a save; needs Xvfb and xdotool
        """);
    return 2;
}
