/*
 * Plays a tone through the engine and the speaker into SDL's disk driver, then checks the recorded
 * file for length, level and pitch. PlayForHalfASecond opens, feeds and disposes the speaker
 * before the recording is read. ReadFirstChannel takes one channel from the raw data, and
 * RisingCrossings counts the cycles of the tone.
 */
using Korvex.Desktop;
using static SDL.SDL3;

namespace Korvex.Tests.Desktop.Audio;

public sealed class SpeakerTests
{
    private const float Tone = 441;

    [Fact]
    public void What_the_game_plays_reaches_the_sound_card_at_its_pitch_and_level()
    {
        string recording = Path.Combine(Path.GetTempPath(), $"speaker-{Guid.NewGuid():N}.raw");
        // SDL reads these hints when it opens audio, so they must be set before the speaker is.
        SDL_SetHint("SDL_AUDIO_DRIVER", "disk");
        SDL_SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", recording);
        try
        {
            PlayForHalfASecond();
            float[] recorded = ReadFirstChannel(recording);
            // The device records silence until the first mix arrives, and again after the last.
            int first = Array.FindIndex(recorded, sample => sample != 0);
            int last = Array.FindLastIndex(recorded, sample => sample != 0);
            float[] heard = recorded[first..last];

            // A busy machine may let the queue run dry for a moment, which lengthens the recording and lowers the count.
            Assert.InRange(heard.Length / (float)Mixer.Rate, 0.4f, 1.5f);
            Assert.InRange(heard.Max(MathF.Abs), 0.49f, 0.51f);
            // Crossings per second give the frequency. The lower limit is the looser one because
            // gaps add time but no crossings.
            Assert.InRange(RisingCrossings(heard) / (heard.Length / (float)Mixer.Rate), Tone * 0.9f, Tone * 1.02f);
        }
        finally
        {
            // Hints hold for the whole process, so leaving them set would send later tests' sound
            // to a file.
            SDL_ResetHint("SDL_AUDIO_DRIVER");
            SDL_ResetHint("SDL_AUDIO_DISK_OUTPUT_FILE");
            File.Delete(recording);
        }
    }

    private static void PlayForHalfASecond()
    {
        AudioSource source = null!;
        var room = new SceneDefinition("Room", scene => source = scene.Add("Speaker").Add(new AudioSource { Loop = true }));
        using var runtime = new Runtime(new GameData("test.speaker", [room], new ResourceCatalogue(), []), new RuntimeSetup());
        runtime.Open(room.Name);
        // One second holds 441 whole cycles, so the clip would also loop without a jump.
        source.Clip = new AudioClip("tone", 1, buffer =>
        {
            for (int i = 0; i < buffer.Length; i++) buffer[i] = 0.5f * MathF.Sin(MathF.Tau * Tone * i / Mixer.Rate);
        });
        _ = source.Clip.Samples;
        source.Play();

        using Speaker? speaker = Speaker.TryOpen();
        Assert.NotNull(speaker);
        for (int tick = 0; tick < GameTime.TicksPerSecond / 2; tick++)
        {
            runtime.Tick();
            speaker.Mix();
            // The pause keeps ticks near real time, so the speaker is fed about as fast as the
            // device plays.
            Thread.Sleep(1000 / GameTime.TicksPerSecond);
        }
    }

    // The recording device writes 32-bit floats, two channels to a frame.
    private static float[] ReadFirstChannel(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        float[] both = new float[bytes.Length / sizeof(float)];
        Buffer.BlockCopy(bytes, 0, both, 0, both.Length * sizeof(float));
        // Samples of the two channels alternate, so the even positions belong to the first.
        return [.. both.Where((_, index) => index % 2 == 0)];
    }

    /// <summary>
    /// A sine rises through zero once a cycle. Counting the zero on the second side alone keeps a
    /// sample of exactly 0 from being counted twice.
    /// </summary>
    private static int RisingCrossings(float[] samples) => samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
}
