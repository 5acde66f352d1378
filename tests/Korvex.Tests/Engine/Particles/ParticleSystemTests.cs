/*
 * Checks the life of particles: bursts, steady emission, gravity, expiry, the capacity limit and
 * pausing. Each test puts systems into a scene through Stage.Run, starts them with Emit or Play,
 * lets time pass with Wait, and inspects the Particles that are still alive. Ranges are given with
 * equal ends, such as 1 to 1, so that lifetimes and speeds are not random and the outcome can be
 * calculated.
 */
namespace Korvex.Tests.Engine.Particles;

public sealed class ParticleSystemTests
{
    [Fact]
    public void A_burst_flies_falls_and_is_gone_after_its_lifetime()
    {
        var dust = new ParticleSystem { Lifetime = new(1, 1), Speed = new(2, 2), Spread = 0, Gravity = new(0, -10, 0) };
        using var run = Stage.Run(scene => scene.Add("dust", new Vector3(5, 0, 0)).Add(dust));

        dust.Emit(10);
        run.Wait(0.5f);

        Assert.Equal(10, dust.Particles.Length);
        foreach (Particle particle in dust.Particles)
        {
            // No spread and no sideways gravity, so x stays at the 5 of the object that emitted
            // them.
            Assert.Equal(5, particle.Position.X, 3);
            // Half a second of gravity takes 5 off the vertical speed, more than the starting
            // speed of 2 can make up for.
            Assert.True(particle.Velocity.Y < 0, "gravity has turned them round");
        }

        // 1.1 seconds in total, just past the lifetime of 1.
        run.Wait(0.6f);
        Assert.Equal(0, dust.Particles.Length);
    }

    /// <summary>
    /// The spray would emit 100 * 0.5 = 50 particles but is held at its capacity of 40. The smoke
    /// emits 20 * 1 = 20, give or take one for how the rate falls on the ticks. Lifetimes of 5
    /// outlast the wait of 2, so no particle expires and the counts are totals.
    /// </summary>
    [Fact]
    public void A_playing_system_emits_at_its_rate_for_its_duration_and_never_past_its_capacity()
    {
        var spray = new ParticleSystem { Rate = 100, Duration = 0.5f, Lifetime = new(5, 5), Capacity = 40 };
        var smoke = new ParticleSystem { Rate = 20, Duration = 1, Lifetime = new(5, 5) };
        using var run = Stage.Run(scene =>
        {
            scene.Add("spray").Add(spray);
            scene.Add("smoke").Add(smoke);
        });

        spray.Play();
        smoke.Play();
        run.Wait(2);

        Assert.Equal(40, spray.Particles.Length);
        Assert.InRange(smoke.Particles.Length, 19, 21);
        Assert.False(smoke.IsPlaying);
    }

    [Fact]
    public void Nothing_moves_while_the_game_is_paused()
    {
        var sparks = new ParticleSystem { Speed = new(3, 3), Lifetime = new(2, 2) };
        using var run = Stage.Run(scene => scene.Add("sparks").Add(sparks));
        sparks.Emit(1);
        // Read before a tick has run, so Emit has to add the particle at once.
        Vector3 before = sparks.Particles[0].Position;

        GameTime.Scale = 0;
        run.Wait(1);

        Assert.Equal(before, sparks.Particles[0].Position);
    }
}
