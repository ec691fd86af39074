/*
 * Plays the game's sound through one mono float stream on SDL's default device. SDL calls Feed
 * when the stream runs short, and Feed pulls the samples from the mixer, which reaches that native
 * callback as a GCHandle. TryOpen starts the stream, which SDL opens paused, and turns a failed
 * opening into a warning and null.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Riddlebox.Desktop;

/// <summary>The audio device. Its own thread fetches from the mixer, so a slow frame never breaks the sound.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SamplesAtOnce = 1024;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Not readonly, because disposing changes the struct, and a readonly field would have only a
    /// copy changed.
    /// </summary>
    private GCHandle<Mixer> _mixer = new(new Mixer());

    private Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        var handle = GCHandle<Mixer>.ToIntPtr(_mixer);
        _stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle)
            : null;
    }

    public Mixer Mixer => _mixer.Target;

    /// <summary>Starts the default device, or returns null where there is none.</summary>
    public static Speaker? TryOpen(ILogger log)
    {
        var speaker = new Speaker();
        if (speaker._stream is null)
        {
            log.Write(LogLevel.Warning, $"No audio device, so the game plays silently: {SDL_GetError()}");
            speaker.Dispose();
            return null;
        }

        speaker.Resume();
        return speaker;
    }

    public void Pause() => SDL_PauseAudioStreamDevice(_stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // The stream goes first, since a callback that ran after the handle was freed would have
        // no mixer to find. After a failed opening it is null, which SDL ignores.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var samples = stackalloc float[SamplesAtOnce];
        // A request for 10,000 bytes is 2,500 samples, mixed in runs of 1024, 1024 and 452.
        for (var missing = missingBytes / sizeof(float); missing > 0; missing -= SamplesAtOnce)
        {
            var count = Math.Min(missing, SamplesAtOnce);
            mixer.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
