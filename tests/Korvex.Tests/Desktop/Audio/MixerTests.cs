/*
 * Checks the mixer's output sample by sample: fades, pitch, loops, mute, limiting, delays and
 * clips that are not made yet. Most tests wrap a simple computed clip in a Voice and pass it to
 * the Mix helper, which feeds the mixer one tick-sized chunk at a time. A Mixer keeps its playing
 * voices between calls, so a test that mixes twice continues the same sound. Expected positions
 * are shifted by Latency.
 */
using Korvex.Desktop;

namespace Korvex.Tests.Desktop.Audio;

public sealed class MixerTests
{
    /// <summary>
    /// One tick's worth of sound: 44100 samples a second over 60 ticks makes 735.
    /// </summary>
    private const int Chunk = 735;

    private static readonly int FadeSamples = (int)(Mixer.FadeSeconds * Mixer.Rate);

    // The limiter listens this far ahead, so everything leaves the mixer this much later.
    private const int Latency = 128;

    [Fact]
    public void A_voice_is_heard_sample_for_sample_after_a_short_fade_in()
    {
        // The ramp gives each sample its own value, so output that is shifted even by one sample
        // differs from the clip.
        AudioClip ramp = Clip("ramp", 2000, i => 0.5f * i / 2000);
        var voice = new Voice(new AudioSource(), ramp, mayLoop: false);

        float[] heard = Mix(new Mixer(), [voice], 3000);

        for (int i = FadeSamples; i < 1900; i++) Assert.Equal(ramp.Samples[i] / AudioClip.FullScale, heard[i + Latency], tolerance: 1e-5);
        // The clip's 2000 samples end at 2128 with the latency, well before the last 200 of 3000.
        Assert.True(heard[^200..].All(sample => sample == 0), "the voice ended with its clip");
    }

    [Theory]
    [InlineData(2f, 1000)]
    [InlineData(0.5f, 4000)]
    public void Pitch_plays_faster_or_slower_by_resampling(float pitch, int lastsSamples)
    {
        AudioClip ramp = Clip("ramp", 2000, i => 0.5f * i / 2000);
        var voice = new Voice(new AudioSource { Pitch = pitch }, ramp, mayLoop: false);
        var mixer = new Mixer();

        float[] heard = Mix(mixer, [voice], 6000);

        // Half-way through the playing time the voice is half-way through the clip at either
        // pitch. There the ramp has reached sample 1000 of 2000, which is 0.25.
        Assert.Equal(0.5f * 0.5f, heard[lastsSamples / 2 + Latency], tolerance: 1e-3);
        // The last sound must fall within three samples of the expected end, as resampling may
        // finish slightly early.
        Assert.InRange(Array.FindLastIndex(heard, sample => sample != 0) - Latency, lastsSamples - 3, lastsSamples);
        Assert.Equal(0, mixer.Playing);
    }

    [Fact]
    public void A_looping_voice_runs_on_across_its_seam()
    {
        // Four whole periods of 250 samples fill the clip, so the wave itself has no jump at its
        // seam.
        AudioClip wave = Clip("wave", 1000, i => 0.5f * MathF.Sin(MathF.Tau * i / 250));
        var voice = new Voice(new AudioSource { Loop = true }, wave, mayLoop: true);

        float[] heard = Mix(new Mixer(), [voice], 5000);

        // The check starts at the first wrap, and the remainder maps later output back to its
        // sample in the clip.
        for (int i = 1000; i < 4800; i++) Assert.Equal(wave.Samples[i % 1000] / AudioClip.FullScale, heard[i + Latency], tolerance: 1e-5);
    }

    [Fact]
    public void A_stopped_voice_fades_out_in_a_few_milliseconds_without_a_step()
    {
        AudioClip hum = Clip("hum", 44100, _ => 0.5f);
        var voice = new Voice(new AudioSource(), hum, mayLoop: false);
        var mixer = new Mixer();
        Mix(mixer, [voice], Chunk);

        // Leaving the voice out of the list is what stops it, and the mixer must fade it from its
        // own memory of what was playing.
        float[] after = Mix(mixer, [], Chunk);

        float[] steps = [.. after.Zip(after.Skip(1), (a, b) => MathF.Abs(b - a))];
        // An even fade from 0.5 steps by 0.5 / FadeSamples. The limit allows four times that, yet
        // a sudden cut would step by far more.
        Assert.True(steps.Max() < 2f / FadeSamples, $"steps by {steps.Max()}");
        Assert.Equal(0, after[Latency + FadeSamples + 1]);
        Assert.Equal(0, mixer.Playing);
    }

    [Fact]
    public void A_muted_source_is_silent()
    {
        AudioClip hum = Clip("hum", 44100, _ => 0.5f);
        var voice = new Voice(new AudioSource { Mute = true }, hum, mayLoop: false);

        Assert.All(Mix(new Mixer(), [voice], 4 * Chunk), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Many_loud_voices_together_stay_under_full_scale_and_keep_their_shape()
    {
        AudioClip wave = Clip("wave", 44100, i => 0.8f * MathF.Sin(MathF.Tau * 220 * i / Mixer.Rate));
        // Three equal waves in phase add up to a peak of 2.4, so the limiter has to act.
        Voice[] crowd = [.. Enumerable.Range(0, 3).Select(_ => new Voice(new AudioSource(), wave, mayLoop: false))];
        var mixer = new Mixer();

        float[] heard = Mix(mixer, crowd, 20 * Chunk);

        Assert.InRange(heard.Max(MathF.Abs), 0.8f, 0.9f);
        // Squared-off tops would hold the same value for many samples in a row.
        int flat = heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a) > 0.8f && a == b ? 1 : 0).Sum();
        Assert.Equal(0, flat);
    }

    [Fact]
    public void A_delayed_voice_begins_where_its_delay_ends_within_the_chunk()
    {
        AudioSource source = null!;
        // The builder runs when the runtime opens the room, and source is null until then.
        var room = new SceneDefinition("Room", scene => source = scene.Add("Speaker").Add(new AudioSource()));
        using var runtime = new Runtime(new GameData("test.mixer", [room], new ResourceCatalogue(), []), new RuntimeSetup());
        runtime.Open(room.Name);
        source.Clip = Clip("hum", 44100, _ => 0.5f);
        // A delay of 0.01 s is 441 samples, which falls inside the first chunk of 735. A mixer
        // that started voices at chunk borders would fail.
        source.Play(delay: 0.01f);

        float[] heard = Mix(new Mixer(), Korvex.Engine.Sound.Voices, Chunk);

        Assert.Equal(441 + Latency, Array.FindIndex(heard, sample => sample != 0), tolerance: 1);
    }

    [Fact]
    public void A_clip_not_yet_made_is_made_aside_and_joins_once_ready()
    {
        // Making this clip takes at least 200 ms, so a mix that waited for it would break the 100
        // ms limit below.
        AudioClip slow = new("slow", 1, buffer =>
        {
            Thread.Sleep(200);
            Array.Fill(buffer, 0.5f);
        });
        var voice = new Voice(new AudioSource(), slow, mayLoop: false);
        var mixer = new Mixer();

        var clock = System.Diagnostics.Stopwatch.StartNew();
        float[] first = Mix(mixer, [voice], Chunk);
        long waitedMs = clock.ElapsedMilliseconds;
        // The first mix has to start the making, since nothing else here reads the samples.
        // Waiting for IsMade keeps the second mix from running too early.
        SpinWait.SpinUntil(() => slow.IsMade, TimeSpan.FromSeconds(5));
        float[] later = Mix(mixer, [voice], 4 * Chunk);

        Assert.True(waitedMs < 100, $"the mix waited {waitedMs} ms for the clip");
        Assert.All(first, sample => Assert.Equal(0, sample));
        Assert.Equal(0.5f, later[^1], tolerance: 1e-4);
    }

    /// <summary>A clip made in advance, as the game's clips are before they are first heard.</summary>
    private static AudioClip Clip(string name, int samples, Func<int, float> shape)
    {
        var clip = new AudioClip(name, (float)samples / AudioClip.SampleRate, buffer =>
        {
            for (int i = 0; i < buffer.Length; i++) buffer[i] = shape(i);
        });
        // Reading Samples makes the clip at once. Without this the mixer would give silence until
        // the clip was ready.
        _ = clip.Samples;
        return clip;
    }

    /// <summary>Mixes in tick-sized chunks, as the speaker does.</summary>
    private static float[] Mix(Mixer mixer, IReadOnlyList<Voice> voices, int samples)
    {
        var heard = new float[samples];
        for (int start = 0; start < samples; start += Chunk)
        {
            // The last chunk may be short: 3000 samples are four chunks of 735 and one of 60.
            mixer.Mix(heard.AsSpan(start, Math.Min(Chunk, samples - start)), voices);
        }

        return heard;
    }
}
