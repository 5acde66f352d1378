namespace Korvex.Tests.Content.Pieces.Objects;

public sealed class SnapSoundTests
{
    [Fact]
    public void A_snap_is_a_loud_short_crack_that_dies_away_on_silence()
    {
        float[] samples = SnapSound.Clip.Values();
        int split = AudioClip.SampleRate / 10;
        float Loudness(float[] part) => MathF.Sqrt(part.Average(sample => sample * sample));

        Assert.InRange(samples.Max(MathF.Abs), 0.3f, 0.9f);
        Assert.True(MathF.Abs(samples[0]) < 0.001f && MathF.Abs(samples[^1]) < 0.001f, "does not start and end on silence");
        // Nearly all of it is in the first tenth of a second: a crack, not a creak.
        Assert.True(Loudness(samples[..split]) > 4 * Loudness(samples[split..]), $"{Loudness(samples[..split]):F3} against {Loudness(samples[split..]):F3}");
    }
}
