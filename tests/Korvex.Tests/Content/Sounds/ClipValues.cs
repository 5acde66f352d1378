namespace Korvex.Tests;

internal static class ClipValues
{
    /// <summary>The clip's samples as the speaker hears them, from -1 to 1.</summary>
    public static float[] Values(this AudioClip clip) => [.. clip.Samples.Select(sample => sample / AudioClip.FullScale)];
}
