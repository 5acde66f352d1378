namespace Korvex.Content;

/// <summary>The short tunes: finish fanfare, fail phrase, coin and save point.</summary>
internal static class Jingles
{
    /// <summary>Three quick brass notes up a C major chord, then the whole chord held high.</summary>
    public static void LevelFinished(float[] samples)
    {
        var track = new Track(samples, loops: false);
        int[] run = [60, 64, 67];
        for (int i = 0; i < run.Length; i++) track.Add(0.13f * i, Instruments.Brass(run[i] + 12, 0.1f), 0.5f);
        foreach (int pitch in new[] { 72, 76, 79, 84 }) track.Add(0.42f, Instruments.Brass(pitch, 1.1f, release: 0.6f), 0.3f);
        track.Add(0.42f, Instruments.Bell(96, 1.6f), 0.15f);
        Synth.Finish(samples, 0.85f);
    }

    /// <summary>Four notes falling by semitones, the last one sagging further as it fades.</summary>
    public static void LevelFailed(float[] samples)
    {
        var track = new Track(samples, loops: false);
        int[] fall = [67, 66, 65];
        for (int i = 0; i < fall.Length; i++) track.Add(0.32f * i, Instruments.Brass(fall[i] - 12, 0.24f, release: 0.06f), 0.6f);
        track.Add(0.32f * fall.Length, Instruments.Brass(52, 0.8f, release: 0.5f, bend: -1.5f), 0.6f);
        Synth.Finish(samples, 0.85f);
    }

    /// <summary>Two bright bell notes, a fourth apart.</summary>
    public static void Coin(float[] samples)
    {
        var track = new Track(samples, loops: false);
        track.Add(0, Instruments.Bell(83, 0.25f, shimmer: 0.5f), 0.6f);
        track.Add(0.07f, Instruments.Bell(88, 0.5f, shimmer: 0.5f), 0.8f);
        Synth.Finish(samples, 0.8f);
    }

    /// <summary>A chime that climbs a major arpeggio and rings.</summary>
    public static void SavePoint(float[] samples)
    {
        var track = new Track(samples, loops: false);
        int[] climb = [72, 76, 79, 84, 88];
        for (int i = 0; i < climb.Length; i++) track.Add(0.07f * i, Instruments.Bell(climb[i], 1.0f, shimmer: 0.8f), 0.5f);
        Synth.Finish(samples, 0.8f);
    }
}
