/*
 * Serves a fixed array of particles through the ParticleRenderer base, with three factories that
 * compute the arrays once. Nothing here moves or ages them, and the seeded dice make each set the
 * same on every run.
 */
namespace Korvex.Workbench;

/// <summary>A fixed handful of particles, so the look stage shows each shape without a particle system.</summary>
internal sealed class LookStageParticles(ParticleShape shape, Particle[] particles) : ParticleRenderer
{
    public override ReadOnlySpan<Particle> Particles => particles;

    protected override void OnListed() => Shape = shape;

    public static LookStageParticles Dust(Vector3 from)
    {
        var dice = new Random(8);
        // The trail runs back along -x while it rises, grows and fades: size goes from 0.25 to 0.9
        // and opacity from 0.8 to 0.215 at the last puff. More than 17 puffs would take opacity
        // below zero.
        Particle[] puffs = [.. Enumerable.Range(0, 14).Select(i => new Particle(
            from + new Vector3(-i * 0.22f, 0.1f + i * 0.045f + dice.NextSingle() * 0.1f, dice.NextSingle() * 0.4f - 0.2f),
            Vector3.Zero, 0.25f + i * 0.05f, dice.NextSingle() * 360, new Colour(0.93f, 0.85f, 0.74f, 0.8f - i * 0.045f)))];
        return new(ParticleShape.Puff, puffs);
    }

    public static LookStageParticles Halo(Vector3 at) =>
        new(ParticleShape.Glow, [new Particle(at, Vector3.Zero, 1.6f, 0, new Colour(0.45f, 1, 0.7f, 0.7f))]);

    public static LookStageParticles Sparks(Vector3 at)
    {
        var dice = new Random(9);
        Particle[] sparks = [.. Enumerable.Range(0, 8).Select(i =>
        {
            Vector3 flight = new(dice.NextSingle() * 4 - 2, dice.NextSingle() * 4, 0);
            // The spark is set 0.12 along its own velocity, so all eight seem to burst from one
            // point.
            return new Particle(at + flight * 0.12f, flight, 0.16f, 0, new Colour(1, 0.75f, 0.3f));
        })];
        return new(ParticleShape.Spark, sparks);
    }
}
