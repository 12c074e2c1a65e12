/*
 * Spreads the wanted frames over consecutive seeds, plays them in parallel and prints what they
 * reached. Play turns a failure into an Outcome, so the other seeds go on, and Run returns 1 if
 * any seed failed.
 */
using System.Collections.Concurrent;

namespace Brimlow.Soak;

/// <summary>The long run of the random player: many seeds side by side, each on a data folder of its own.</summary>
static class RandomPlay
{
    const int FramesPerSeed = 40_000;

    public static int Run(int frames, int firstSeed)
    {
        // Rounds up: 100,000 frames make 3 seeds of 40,000 each, while 5,000 make one seed of
        // 5,000.
        var seeds = Enumerable.Range(firstSeed, (frames + FramesPerSeed - 1) / FramesPerSeed);
        // Without buffering a worker takes one seed at a time, so none waits behind a slow one
        // while others are idle.
        var runs = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering).AsParallel()
            .Select(seed => Play(seed, Math.Min(frames, FramesPerSeed))).ToList();

        // The referee enters each view as false at the start, so one that no seed opened is still
        // listed, with 0.
        foreach (var view in runs.SelectMany(run => run.Reached).GroupBy(view => view.Key, view => view.Value))
            Console.WriteLine($"{view.Key,-24} reached by {view.Count(reached => reached)} of {runs.Count} seeds");
        Console.WriteLine(
            $"{runs.Sum(run => run.Frames):N0} frames, {runs.Sum(run => run.Starts)} starts, " +
            $"{runs.Sum(run => run.WalksHome)} walks home, {runs.Count(run => run.Failed)} failures");
        return runs.Any(run => run.Failed) ? 1 : 0;
    }

    static Outcome Play(int seed, int frames)
    {
        using var player = new RandomPlayer(seed);
        var failed = false;
        try
        {
            player.Play(frames);
        }
        catch (Exception failure)
        {
            failed = true;
            var picture = Path.Combine("artifacts", "soak", $"{seed}.png");
            // The player is disposed only on return, so the picture shows the game as the failure
            // left it.
            player.SavePng(picture);
            Console.WriteLine($"Seed {seed} fails as in {picture}, after\n{string.Join('\n', player.LatestMoves)}\n{failure}\n");
        }

        return new(failed, player.Frames, player.Starts, player.WalksHome, player.Reached);
    }

    sealed record Outcome(bool Failed, int Frames, int Starts, int WalksHome, IReadOnlyDictionary<string, bool> Reached);
}
