/*
 * Builds the ride music by adding rendered notes and drum hits into one buffer supplied by the
 * caller. Synthesise walks the bars, picks each chord from the bar number and lets the helpers
 * place drums, bass, arpeggio and melody through the score. Sounds add to what the buffer already
 * holds, so it must arrive silent, and as long as Seconds, because tails wrap at the buffer's end.
 * Levelling comes last, once the voices are summed.
 */
namespace Korvex.Content;

/// <summary>
/// The music under a ride: 125 beats a minute in A minor over A minor, F, C and G, sixteen bars. The second half
/// climbs higher and adds an arpeggio. Every tail wraps round, so the loop has no seam.
/// </summary>
internal static class RideLoop
{
    private static readonly Score Score = new(beatsPerMinute: 125, bars: 16);

    private static readonly int[][] Chords = [[57, 60, 64], [53, 57, 60], [55, 60, 64], [55, 59, 62]];

    /// <summary>
    /// Matched to Chords by index. The third chord is voiced G, C, E (55, 60, 64), so its root C
    /// (48) is heard at the bottom only through the bass.
    /// </summary>
    private static readonly int[] Roots = [45, 41, 48, 43];

    private static readonly Note[][] Verse =
    [
        [new(0, 76, 0.75f), new(0.75f, 74, 0.25f), new(1, 72, 0.5f), new(1.5f, 69, 0.75f), new(2.5f, 72, 0.5f), new(3, 74, 1)],
        [new(0, 72, 0.75f), new(0.75f, 69, 0.75f), new(2, 69, 0.5f), new(2.5f, 72, 0.5f), new(3, 77, 1)],
        [new(0, 76, 0.75f), new(0.75f, 74, 0.25f), new(1, 72, 0.5f), new(1.5f, 67, 1.25f), new(3, 72, 0.5f), new(3.5f, 74, 0.5f)],
        [new(0, 74, 1.5f), new(1.5f, 71, 0.5f), new(2, 67, 1.5f)],
    ];

    private static readonly Note[] VerseTurn = [new(0, 74, 0.5f), new(0.5f, 76, 0.5f), new(1, 79, 1), new(2, 81, 1.75f)];

    private static readonly Note[][] Chorus =
    [
        [new(0, 81, 1), new(1, 79, 0.5f), new(1.5f, 76, 0.5f), new(2, 79, 1), new(3, 76, 0.5f), new(3.5f, 74, 0.5f)],
        [new(0, 77, 1.5f), new(1.5f, 76, 0.5f), new(2, 72, 1), new(3, 74, 1)],
        [new(0, 76, 1), new(1, 79, 0.5f), new(1.5f, 76, 0.5f), new(2, 72, 1), new(3, 67, 1)],
        [new(0, 71, 1), new(1, 74, 1), new(2, 79, 1.75f)],
    ];

    private static readonly Note[] ChorusEnd = [new(0, 74, 1), new(1, 71, 1), new(2, 67, 1.5f)];

    public static float Seconds => Score.Seconds;

    public static void Synthesise(float[] samples)
    {
        Track track = Score.Track(samples);
        for (int bar = 0; bar < Score.Bars; bar++)
        {
            int chord = bar % Chords.Length;
            // True from bar 8 of 16. MelodyOf changes tune at a fixed bar 8, so the two agree only
            // while the score has 16 bars.
            bool chorus = bar >= Score.Bars / 2;
            AddDrums(track, bar, chorus);
            AddBass(track, bar, Roots[chord]);
            track.Add(Score.At(bar, 0), Instruments.Pad(Chords[chord], Score.Length(3.6f)), chorus ? 0.22f : 0.16f);
            if (chorus) AddArpeggio(track, bar, Chords[chord]);
            AddMelody(track, bar, MelodyOf(bar));
        }

        // Only the level is set here: Synth.Finish would also fade both ends and leave a dip where
        // the loop joins.
        Synth.Normalise(samples, 0.7f);
    }

    private static Note[] MelodyOf(int bar)
    {
        // Bars 3 and 11 take the fourth row of their table; bars 7 and 15 also close a group of
        // eight, so they take VerseTurn and ChorusEnd instead.
        int line = bar % Score.BeatsPerBar;
        bool lastOfPhrase = line == Score.BeatsPerBar - 1 && bar % 8 == 7;
        if (bar < 8) return lastOfPhrase ? VerseTurn : Verse[line];
        return lastOfPhrase ? ChorusEnd : Chorus[line];
    }

    private static void AddDrums(Track track, int bar, bool chorus)
    {
        for (int beat = 0; beat < Score.BeatsPerBar; beat++)
        {
            track.Add(Score.At(bar, beat), Drums.Kick(), 0.9f);
            if (beat % 2 == 1) track.Add(Score.At(bar, beat), Drums.Clap(bar * 4 + beat), 0.45f);
            track.Add(Score.At(bar, beat + 0.5f), Drums.Hat(bar * 8 + beat, 0.08f), 0.22f);
            // The offbeat hats use bar * 8 + 0 to 3, so adding 4 keeps these numbers distinct from
            // theirs.
            if (chorus) track.Add(Score.At(bar, beat + 0.75f), Drums.Hat(bar * 8 + beat + 4, 0.04f), 0.1f);
        }

        // A snare pickup leads into every fourth bar.
        if (bar % 4 == 3) track.Add(Score.At(bar, 3.75f), Drums.Snare(bar), 0.35f);
    }

    private static void AddBass(Track track, int bar, int root)
    {
        for (int eighth = 0; eighth < 8; eighth++)
        {
            int pitch = eighth % 2 == 0 ? root : root + 12;
            track.Add(Score.At(bar, eighth * 0.5f), Instruments.Bass(pitch, Score.Length(0.42f)), 0.45f);
        }
    }

    private static void AddArpeggio(Track track, int bar, int[] chord)
    {
        for (int sixteenth = 0; sixteenth < 16; sixteenth++)
        {
            // Sixteen steps over three notes make five full climbs and end on the first note
            // again; the next bar restarts at its own chord's first note.
            int pitch = chord[sixteenth % chord.Length] + 12;
            track.Add(Score.At(bar, sixteenth * 0.25f), Instruments.Pluck(pitch, Score.Length(0.2f), brightness: 0.5f), 0.1f);
        }
    }

    private static void AddMelody(Track track, int bar, Note[] line)
    {
        foreach (Note note in line)
        {
            // Sounding for nine tenths of the written length separates neighbouring notes: one
            // beat lasts 0.9.
            track.Add(Score.At(bar, note.Beat), Instruments.Pluck(note.Pitch, Score.Length(note.Beats * 0.9f)), 0.3f);
        }
    }
}
