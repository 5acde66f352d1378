/*
 * Casts rays straight down into small 2D scenes and checks what they meet. The first test varies
 * the layer mask, the trigger flag and the length over one stack of colliders; the second shows
 * that the ground is met only from above. No tick runs before a cast, so the colliders must be
 * found as soon as the scene is open.
 */
namespace Korvex.Tests.Engine.Physics2D;

public sealed class RayCastTests
{
    // Down from (0, 10): the tops of a trigger at 8.5, a box on layer 3 at 7, a box on layer 0 at 4, the ground at 0.
    [Theory]
    [InlineData(Korvex.Engine.Physics2D.AllLayers, false, 20, "Layered", 3)]
    [InlineData(Korvex.Engine.Physics2D.AllLayers, true, 20, "Trigger", 1.5f)]
    [InlineData(~(1 << 3), false, 20, "Plain", 6)]
    [InlineData(1 << 0, false, 20, "Plain", 6)]
    [InlineData(~(1 << 3), false, 5, null, 0)]
    [InlineData(0, true, 20, null, 0)]
    public void A_ray_reports_the_nearest_collider_it_may_meet(int layerMask, bool meetsTriggers, float distance, string? expected, float at)
    {
        using var run = new PhysicsRun(scene =>
        {
            Build2D.Ground(scene);
            Build2D.Block(scene, "Trigger", new(0, 8), Vector2.One).Get<BoxCollider2D>()!.IsTrigger = true;
            Build2D.Block(scene, "Layered", new(0, 6.5f), Vector2.One).Layer = 3;
            Build2D.Block(scene, "Plain", new(0, 3.5f), Vector2.One);
        });

        // The direction has a length of 3, but distances still count in world units: Layered is
        // met at 3, a fraction of 3 / 20 = 0.15.
        RayHit2D hit = Korvex.Engine.Physics2D.RayCast(new(0, 10), new(0, -3), distance, layerMask, meetsTriggers);

        Assert.Equal(expected, hit.Collider?.Name);
        if (expected is null) return;
        Assert.Equal(at, hit.Distance, 0.001f);
        Assert.Equal(at / distance, hit.Fraction, 0.001f);
        Assert.Equal(10 - at, hit.Point.Y, 0.001f);
        Assert.Equal(Vector2.UnitY, hit.Normal);
    }

    [Fact]
    public void A_ray_that_starts_under_a_track_misses_it_and_one_from_above_to_the_same_end_does_not()
    {
        using var run = new PhysicsRun(scene => Build2D.Ground(scene));

        // Both rays end at y = -0.501, so only the side on which they start makes the difference.
        Assert.False(Korvex.Engine.Physics2D.RayCast(new(0, -0.001f), -Vector2.UnitY, 0.5f).Hit);
        Assert.Equal(0.5f, Korvex.Engine.Physics2D.RayCast(new(0, 0.5f), -Vector2.UnitY, 1.001f).Distance, 0.001f);
    }
}
