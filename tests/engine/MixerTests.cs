/*
 * Checks sound by mixing it into memory and measuring the samples. The constructor starts a
 * headless host, marks output as present and plays one clip to its end before a test runs. Tests
 * then play through a bus and call Peak, which moves playback on by the time it measures, so the
 * order of calls matters. Heard instead reads a single playing frame by frame.
 */
using System.Diagnostics;

namespace Brimlow.Tests;

public sealed class MixerTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly Sound _clip;
    readonly SoundSource _source = new(Bus.Sound);

    public MixerTests()
    {
        _host.Start();
        App.Audio.HasOutput = true;
        _clip = App.Resources.LoadAll<Sound>("Sounds/Eat")[0];
        // Heard is lazy, so Count is what runs it; the clip has been decoded to its end once
        // before a test measures it.
        Heard(_clip.Play(loops: false)).Count();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_bus_scales_its_own_sounds_by_decibels()
    {
        App.Audio[Bus.Music] = -80;
        _source.PlayOnce(_clip);
        var full = Peak(5);

        App.Audio[Bus.Sound] = -20;
        _source.PlayOnce(_clip);

        Assert.InRange(full, 0.05f, 1);
        // Minus 20 dB is 10^(-20/20) = 0.1 of the amplitude, while the music bus at -80 must leave
        // both measurements alone.
        Assert.Equal(full / 10, Peak(5), 0.002f);
    }

    [Fact]
    public void One_shots_overlap_without_clipping_and_end()
    {
        for (var i = 0; i < 100; i++) _source.PlayOnce(_clip);

        Assert.InRange(Peak(5), 0.85f, 0.9f);
        Assert.Equal(0, Peak(1));
    }

    [Fact]
    public void A_loop_is_held_while_paused_and_goes_on_until_it_is_stopped()
    {
        var loop = new SoundSource(Bus.Music) { Clip = _clip, Loops = true };
        loop.Play();
        Peak(5);

        _host.Run.SetPaused(true);
        // This stretch is thrown away, which gives the sound 0.05 seconds to fall silent before
        // the measurement.
        Peak(0.05f);
        Assert.Equal(0, Peak(5));

        _host.Run.SetPaused(false);
        Assert.NotEqual(0, Peak(5));

        loop.Stop();
        Peak(0.05f);
        Assert.Equal(0, Peak(5));
    }

    [Fact]
    public void Without_a_device_sounds_do_not_pile_up()
    {
        App.Audio.HasOutput = false;
        _source.PlayOnce(_clip);

        Assert.Equal(0, Peak(5));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_song_plays_through_a_small_ring_as_the_whole_file_would(bool loops)
    {
        var file = App.Resources.Index.Find("Sounds/Eat/chew.ogg")!.File;
        var whole = Heard(new Samples(file).Play(loops: false)).ToList();
        using var song = new SongStream(file, loops, capacity: 3000);

        var passes = loops ? 3 : 1;
        // One frame too many is asked for: a song without loops must end before it and a looping
        // one must supply it, while Take keeps the endless case finite.
        var heard = Heard(song).Take(whole.Count * passes + 1).ToList();

        Assert.Equal(whole.Count * passes + (loops ? 1 : 0), heard.Count);
        // The effect's frames were rounded to 16 bits; the song's are not.
        var expected = Enumerable.Repeat(whole, passes).SelectMany(pass => pass);
        Assert.All(expected.Zip(heard),
            pair => Assert.InRange(Vector2.Distance(pair.First, pair.Second), 0, 2f / short.MaxValue));
    }

    /// <summary>
    /// Every frame of a playing, in blocks as a device would take them, waiting for the decoder between blocks.
    /// </summary>
    internal static IEnumerable<Vector2> Heard(Playhead playing)
    {
        const int Block = 1024;
        var waited = Stopwatch.StartNew();
        while (true)
        {
            if (!playing.IsReady(Block))
            {
                Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "The decoder fell behind for good.");
                Thread.Sleep(1);
                continue;
            }

            for (var i = 0; i < Block; i++)
            {
                if (!playing.TryRead(out var frame)) yield break;
                yield return frame;
            }

            // The limit of 30 seconds applies to one block, not to the whole playing.
            waited.Restart();
        }
    }

    static float Peak(float seconds)
    {
        // A frame is two floats, one per channel; casting before doubling keeps the length even.
        var buffer = new float[2 * (int)(seconds * Mixer.SampleRate)];
        App.Audio.Mix(buffer);
        return buffer.Max(Math.Abs);
    }
}
