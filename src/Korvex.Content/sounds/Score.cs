namespace Korvex.Content;

/// <summary>A loop measured in bars of four beats, whose beat is a whole number of samples so every bar repeats exactly.</summary>
internal sealed class Score(int beatsPerMinute, int bars)
{
    public const int BeatsPerBar = 4;

    public int SamplesPerBeat { get; } = Synth.Rate * 60 / beatsPerMinute;

    public int Bars => bars;

    public float BeatSeconds => Synth.Seconds(SamplesPerBeat);

    public float Seconds => Synth.Seconds(SamplesPerBeat * BeatsPerBar * bars);

    public Track Track(float[] samples) => new(samples, loops: true);

    public int At(int bar, float beat) => (int)MathF.Round((bar * BeatsPerBar + beat) * SamplesPerBeat);

    public float Length(float beats) => beats * BeatSeconds;
}

/// <summary>One note of a written line: where in the bar it falls, its pitch and its length, in beats.</summary>
internal readonly record struct Note(float Beat, int Pitch, float Beats);
