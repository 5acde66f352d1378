using SDL;
using static SDL.SDL3;

namespace Korvex.Desktop;

/// <summary>
/// The sound card. Each tick the window loop calls <see cref="Mix"/>, which tops the card's queue up to a small lead
/// with whatever the engine has sounding. With no sound card the game runs silently: <see cref="TryOpen"/> gives null.
/// </summary>
public sealed unsafe class Speaker : IDisposable
{
    /// <summary>Enough queued to ride out a late tick, little enough that a crash is heard with the picture.</summary>
    public const float LeadSeconds = 0.1f;

    private static readonly int LeadSamples = (int)(LeadSeconds * Mixer.Rate);

    private readonly Mixer mixer = new();
    private readonly float[] buffer = new float[LeadSamples];
    private SDL_AudioStream* stream;

    private Speaker(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Opens the default playback device, or gives null and logs why when there is none.</summary>
    public static Speaker? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning($"No sound: {SDL_GetError()}");
            return null;
        }

        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.Rate };
        SDL_AudioStream* opened = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, IntPtr.Zero);
        if (opened is null)
        {
            Log.Warning($"No sound: {SDL_GetError()}");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        SDL_ResumeAudioStreamDevice(opened);
        return new Speaker(opened);
    }

    /// <summary>Makes clips on a worker thread, so that none is late the first time it is played.</summary>
    public static Task Prepare(IEnumerable<AudioClip> clips) => Task.Run(() =>
    {
        foreach (AudioClip clip in clips) _ = clip.Samples;
    });

    /// <summary>Once a tick, on the main thread, after the engine's tick.</summary>
    public void Mix()
    {
        if (stream is null) return;

        int queued = SDL_GetAudioStreamQueued(stream) / sizeof(float);
        int wanted = LeadSamples - queued;
        if (wanted <= 0) return;

        Span<float> chunk = buffer.AsSpan(0, wanted);
        mixer.Mix(chunk, Sound.Voices);
        fixed (float* samples = chunk) SDL_PutAudioStreamData(stream, (IntPtr)samples, wanted * sizeof(float));
    }

    public void Dispose()
    {
        if (stream is null) return;

        SDL_DestroyAudioStream(stream);
        stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
