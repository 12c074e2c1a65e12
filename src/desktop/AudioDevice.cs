using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brimlow.Desktop;

/// <summary>
/// Feeds the mixer to the system's default output. SDL follows that default from device to device, and keeps pulling
/// in silence when the last one is unplugged.
/// </summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int BlockSamples = 2048;

    readonly SDL_AudioStream* _stream;
    GCHandle<Mixer> _mixer;

    AudioDevice(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        _stream = stream;
        _mixer = mixer;
    }

    /// <summary>Null when there is no device, and the game then goes on in silence.</summary>
    public static AudioDevice? TryOpen(Mixer mixer)
    {
        var handle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            App.Log.Warning($"There will be no sound: {SDL_GetError()}");
            handle.Dispose();
            return null;
        }

        mixer.HasOutput = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream, handle);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= BlockSamples)
        {
            var samples = Math.Min(left, BlockSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, samples));
            SDL_PutAudioStreamData(stream, (nint)block, samples * sizeof(float));
        }
    }
}
