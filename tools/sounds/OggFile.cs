/*
 * Starts oggenc, feeds it the channels interleaved through its standard input, and throws if it
 * reports failure.
 */
using System.Diagnostics;

namespace Brimlow.Sounds;

/// <summary>Writes Ogg Vorbis by piping 16-bit samples through oggenc.</summary>
static class OggFile
{
    public static async Task WriteAsync(string path, Sound[] channels)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string[] arguments =
        [
            "--quiet", "--quality=5", "--raw", $"--raw-chan={channels.Length}", $"--raw-rate={Sound.Rate}",
            "--serial=1", // Left alone it is random, and every run would change every file.
            $"--output={path}", "-",
        ];

        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        // Closing the pipe tells oggenc that the samples have ended; without that the wait below
        // would not finish.
        using (var pipe = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            // The first channel's length counts for all of them.
            for (var i = 0; i < channels[0].Length; i++)
            {
                // One sample of each channel in turn. A value of 1 gives 32767, and 1.01 overflows
                // and throws instead of wrapping round to a negative sample.
                foreach (var channel in channels)
                    pipe.Write(checked((short)Math.Round(channel[i] * short.MaxValue)));
            }
        }

        await encoder.WaitForExitAsync();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }
}
