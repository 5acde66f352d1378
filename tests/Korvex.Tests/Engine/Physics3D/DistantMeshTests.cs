namespace Korvex.Tests.Engine.Physics3D;

/// <summary>A long track's meshes go into the world over a few steps: whatever comes near one still meets it at once.</summary>
public sealed class DistantMeshTests
{
    private const int Stretches = 30;
    private const float StretchLength = 100;
    private const float Last = (Stretches - 1) * StretchLength;

    [Fact]
    public void Balls_thrown_down_onto_two_far_stretches_in_the_same_step_both_land()
    {
        using var stage = new PhysicsStage();
        LongTrack(stage);
        stage.Tick();

        // Each stretch is more than a step's share; the second ball falls through unless its stretch comes at once too.
        SceneObject[] balls = [stage.Ball("Near", new(5 * StretchLength + 50, 1, 0)), stage.Ball("Far", new(Last + 50, 1, 0))];
        foreach (SceneObject ball in balls) ball.Need<Body3D>().Velocity = new(0, -100, 0);
        stage.Tick(60);

        Assert.All(balls, ball => Assert.Equal(0.5f, ball.Position.Y, 0.05f));
    }

    [Fact]
    public void A_ray_meets_the_farthest_stretch_before_the_world_has_stepped()
    {
        using var stage = new PhysicsStage();
        LongTrack(stage);

        RayHit3D? hit = Korvex.Engine.Physics3D.RayCast(new Ray(new(Last + 50, 10, 0), -Vector3.UnitY));

        Assert.Equal($"Stretch{Stretches - 1}", hit?.Object.Name);
    }

    // Far more triangles than go in at the first step: two thousand to each stretch.
    private static void LongTrack(PhysicsStage stage)
    {
        for (int i = 0; i < Stretches; i++)
        {
            float from = i * StretchLength;
            stage.Ground(_ => 0, from, from + StretchLength, step: 0.1f).Name = $"Stretch{i}";
        }
    }
}
