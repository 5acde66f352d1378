namespace Korvex.Content;

/// <summary>
/// The music of the menus and the garage: 84 beats a minute over F major 7, E minor 7, D minor 7 and C major 7,
/// eight bars of soft keys and pad, with a bell melody in the second half. Every tail wraps round.
/// </summary>
internal static class MenuLoop
{
    private static readonly Score Score = new(beatsPerMinute: 84, bars: 8);

    private static readonly int[][] Chords = [[53, 57, 60, 64], [52, 55, 59, 62], [50, 53, 57, 60], [48, 52, 55, 59]];

    private static readonly int[] Roots = [41, 40, 38, 36];

    // The order the keys climb through each chord, by eighths.
    private static readonly int[] Arpeggio = [0, 1, 2, 3, 2, 1, 2, 3];

    private static readonly Note[][] Tune =
    [
        [new(0, 81, 1.5f), new(1.5f, 79, 0.5f), new(2, 76, 2)],
        [new(0, 79, 1), new(1, 76, 1), new(2, 74, 2)],
        [new(0, 77, 1.5f), new(1.5f, 76, 0.5f), new(2, 72, 1), new(3, 74, 1)],
        [new(0, 71, 2), new(2, 72, 1.5f)],
    ];

    public static float Seconds => Score.Seconds;

    public static void Synthesise(float[] samples)
    {
        Track track = Score.Track(samples);
        for (int bar = 0; bar < Score.Bars; bar++)
        {
            int chord = bar % Chords.Length;
            track.Add(Score.At(bar, 0), Instruments.Pad(Chords[chord], Score.Length(3.7f), attack: 0.6f), 0.2f);
            track.Add(Score.At(bar, 0), Instruments.Bass(Roots[chord], Score.Length(1.8f)), 0.25f);
            track.Add(Score.At(bar, 2), Instruments.Bass(Roots[chord] + 7, Score.Length(1.6f)), 0.2f);
            for (int eighth = 0; eighth < 8; eighth++)
            {
                int pitch = Chords[chord][Arpeggio[eighth]] + 12;
                track.Add(Score.At(bar, eighth * 0.5f), Instruments.Keys(pitch, Score.Length(0.6f)), 0.16f);
                track.Add(Score.At(bar, eighth * 0.5f + 0.5f), Drums.Shaker(bar * 8 + eighth), eighth % 2 == 0 ? 0.05f : 0.03f);
            }

            track.Add(Score.At(bar, 0), Drums.Kick(punch: 0.4f), 0.3f);
            track.Add(Score.At(bar, 2.5f), Drums.Kick(punch: 0.4f), 0.2f);
            if (bar >= Score.Bars / 2) AddTune(track, bar, Tune[chord]);
        }

        Synth.Normalise(samples, 0.6f);
    }

    private static void AddTune(Track track, int bar, Note[] line)
    {
        foreach (Note note in line)
        {
            track.Add(Score.At(bar, note.Beat), Instruments.Bell(note.Pitch, Score.Length(note.Beats) + 0.8f, shimmer: 0.6f), 0.2f);
        }
    }
}
