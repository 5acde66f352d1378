/*
 * Renders single notes, and chords in Pad, into new buffers that the caller mixes. Each voice
 * turns a MIDI number into a frequency, makes its wave sample by sample, and shapes it with an
 * envelope that spans the whole buffer, so that it closes on the last sample. Oscillators and
 * filters carry state from one sample to the next, so they are created per note and run strictly
 * in order. Where a loop sets the cutoff, that replaces the filter's starting value before its
 * first use.
 */
namespace Korvex.Content;

/// <summary>The pitched voices of the music and the jingles. A note lasts its length plus its release and ends on silence.</summary>
internal static class Instruments
{
    /// <summary>
    /// The filter snaps shut from about 1620 Hz to 220, which gives the note its bite. The sine an
    /// octave below bypasses the filter and keeps the bottom steady.
    /// </summary>
    public static float[] Bass(float midi, float length)
    {
        const float release = 0.03f;
        var note = new float[Synth.Samples(length + release)];
        var saw = new Oscillator();
        var sub = new Oscillator();
        var tone = new Filter(900, 1.1f);
        float hz = Synth.Hz(midi);
        for (int i = 0; i < note.Length; i++)
        {
            float t = Synth.Seconds(i);
            tone.Cutoff = 220 + 1400 * Synth.Decay(t, 0.07f);
            float wave = tone.LowPass(saw.Saw(hz)) + 0.6f * sub.Sine(hz / 2);
            // The envelope's length has to equal the buffer's: a 0.5 s note fills 0.53 s and fades
            // over the last 0.03.
            note[i] = wave * Synth.Envelope(t, 0.004f, length + release, release);
        }

        return note;
    }

    /// <summary>A bright plucked lead, for melodies and arpeggios.</summary>
    public static float[] Pluck(float midi, float length, float brightness = 1)
    {
        const float release = 0.08f;
        var note = new float[Synth.Samples(length + release)];
        var square = new Oscillator();
        var saw = new Oscillator(0.25f);
        var tone = new Filter(3000, 1.4f);
        float hz = Synth.Hz(midi);
        for (int i = 0; i < note.Length; i++)
        {
            float t = Synth.Seconds(i);
            // The cutoff is a multiple of the pitch, so high and low notes keep the same colour:
            // at brightness 1 it falls from 7.5 times the pitch to 1.5.
            tone.Cutoff = hz * (1.5f + 6 * brightness * Synth.Decay(t, 0.12f));
            // A slight late vibrato keeps long notes alive.
            float wobble = 1 + 0.004f * Synth.Smooth(t / 0.4f) * MathF.Sin(MathF.Tau * 5.5f * t);
            // The saw runs 0.3% sharp of the square, so the two drift slowly against each other
            // and thicken the note.
            float wave = 0.5f * square.Square(hz * wobble) + 0.5f * saw.Saw(hz * wobble * 1.003f);
            // The floor of 0.35 lets a long note sustain after its pluck has died.
            float body = 0.35f + 0.65f * Synth.Decay(t, 0.25f);
            note[i] = tone.LowPass(wave) * body * Synth.Envelope(t, 0.003f, length + release, release);
        }

        return note;
    }

    /// <summary>Three slightly detuned saws under a dark filter: a chord that swells in.</summary>
    public static float[] Pad(IReadOnlyList<int> chord, float length, float attack = 0.25f)
    {
        const float release = 0.4f;
        var note = new float[Synth.Samples(length + release)];
        var waves = new Oscillator[chord.Count * 2];
        // Spreads the starting points over the cycle, 0, 0.37, 0.74, 0.11 and so on, so that the
        // saws do not all jump together.
        for (int w = 0; w < waves.Length; w++) waves[w] = new Oscillator(w * 0.37f % 1);
        var tone = new Filter(1100, 0.8f);
        for (int i = 0; i < note.Length; i++)
        {
            float t = Synth.Seconds(i);
            float sum = 0;
            for (int w = 0; w < waves.Length; w++)
            {
                // Each chord note has two neighbouring oscillators, one flat and one sharp: w 0
                // and 1 play chord[0], w 2 and 3 chord[1].
                float detune = w % 2 == 0 ? 0.997f : 1.003f;
                sum += waves[w].Saw(Synth.Hz(chord[w / 2]) * detune);
            }

            // Dividing by the count keeps big and small chords at a similar level. The chord must
            // not be empty, as 0 / 0 would fill the note with NaN.
            note[i] = tone.LowPass(sum / waves.Length) * Synth.Envelope(t, attack, length + release, release);
        }

        return note;
    }

    /// <summary>A soft electric piano: a sine whose overtones fade as the note rings.</summary>
    public static float[] Keys(float midi, float length)
    {
        const float release = 0.3f;
        var note = new float[Synth.Samples(length + release)];
        float hz = Synth.Hz(midi);
        for (int i = 0; i < note.Length; i++)
        {
            float t = Synth.Seconds(i);
            float depth = 0.2f + 1.3f * Synth.Decay(t, 0.3f);
            // The modulator has the carrier's own frequency, so the overtones fall on whole
            // multiples of the note; depth sets how strong they are and sinks from 1.5 towards
            // 0.2.
            float tine = MathF.Sin(MathF.Tau * hz * t + depth * MathF.Sin(MathF.Tau * hz * t));
            float ring = Synth.Decay(t, 1.2f);
            note[i] = tine * ring * Synth.Envelope(t, 0.004f, length + release, release);
        }

        return note;
    }

    /// <summary>A struck bell or chime: a few partials that die away, the high ones first.</summary>
    public static float[] Bell(float midi, float length, float shimmer = 1)
    {
        float hz = Synth.Hz(midi);
        (float Ratio, float Level, float Ring)[] partials =
        [
            (1, 1, 1), (2, 0.5f * shimmer, 0.5f), (3.01f, 0.25f * shimmer, 0.3f), (5.43f, 0.12f * shimmer, 0.12f),
        ];
        // Unlike the other voices, a bell adds no release: its closing 0.05 s lies inside the
        // length asked for.
        var note = new float[Synth.Samples(length)];
        for (int i = 0; i < note.Length; i++)
        {
            float t = Synth.Seconds(i);
            float sum = 0;
            foreach ((float ratio, float level, float ring) in partials)
            {
                // Partials near or above half the sample rate are left out, because they would
                // fold back as false lower tones. At a length of 1.5 s the fundamental decays with
                // 0.5 and the highest partial with 0.06.
                if (hz * ratio < Synth.Rate * 0.45f) sum += level * Synth.Sine(hz * ratio, t) * Synth.Decay(t, length * ring / 3);
            }

            note[i] = sum * Synth.Envelope(t, 0.002f, length, 0.05f);
        }

        return note;
    }

    /// <summary>A brass-like note: a saw whose filter opens with the breath, with vibrato once it is held.</summary>
    public static float[] Brass(float midi, float length, float release = 0.12f, float bend = 0)
    {
        var note = new float[Synth.Samples(length + release)];
        var saw = new Oscillator();
        var second = new Oscillator(0.5f);
        var tone = new Filter(600, 1);
        for (int i = 0; i < note.Length; i++)
        {
            float t = Synth.Seconds(i);
            float vibrato = 1 + 0.006f * Synth.Smooth((t - 0.15f) / 0.3f) * MathF.Sin(MathF.Tau * 5.2f * t);
            // Bend is in semitones and is spread over the note and its release, so -2 slides down
            // to end a whole tone lower.
            float hz = Synth.Hz(midi + bend * Synth.Smooth(t / (length + release))) * vibrato;
            // The filter opens from 1.2 times the pitch within 0.06 s, then settles near 4.2 times
            // as the decay runs out.
            tone.Cutoff = hz * (1.2f + 5 * Synth.Smooth(t / 0.06f) * (0.6f + 0.4f * Synth.Decay(t, 0.3f)));
            float wave = 0.6f * saw.Saw(hz) + 0.4f * second.Saw(hz * 1.004f);
            note[i] = tone.LowPass(wave) * Synth.Envelope(t, 0.02f, length + release, release);
        }

        return note;
    }
}
