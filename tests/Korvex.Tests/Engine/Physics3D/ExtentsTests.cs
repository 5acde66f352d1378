/*
 * Checks Extents, half of a collider's size along the world's axes, for box, sphere, capsule and
 * mesh.
 */
namespace Korvex.Tests.Engine.Physics3D;

public sealed class ExtentsTests
{
    [Fact]
    public void A_collider_tells_its_half_size_in_the_world_after_its_object_s_scale_and_turn()
    {
        using var stage = new PhysicsStage();
        SceneObject standing = stage.Box("Standing", new(3, 1, 0), new(2, 1, 0.5f));
        // Scaling makes the size (2, 3, 0.5); the turn by 90 degrees then swaps x and y, so the
        // halves are (1.5, 1, 0.25).
        standing.LocalScale = new(1, 3, 1);
        standing.Angles = new(0, 0, 90);
        SceneObject offCentre = stage.Add("OffCentre", new(-4, 0, 0));
        offCentre.Add(new BoxCollider3D { Size = new(2, 1, 0.5f), Centre = new(5, 0, 0) });
        SceneObject ball = stage.Ball("Ball", new(0, 8, 0), radius: 0.5f);
        // A sphere stays round: the largest scale counts on all axes, 0.5 * 2 = 1.
        ball.LocalScale = new(2, 1, 1);
        SceneObject pill = stage.Add("Pill");
        // Height includes the round ends, so half of it is 1, not 1.25.
        pill.Add(new CapsuleCollider3D { Radius = 0.25f, Height = 2 });
        SceneObject ground = stage.Ground(_ => 0, from: 0, to: 4, halfWidth: 1);

        (SceneObject Holder, Vector3 Extents)[] cases =
        [
            (standing, new(1.5f, 1, 0.25f)),
            (offCentre, new(1, 0.5f, 0.25f)),
            (ball, new(1, 1, 1)),
            (pill, new(0.25f, 1, 0.25f)),
            (ground, new(2, 0, 1)),
        ];
        foreach ((SceneObject holder, Vector3 expected) in cases)
        {
            Vector3 extents = holder.Need<Collider3D>().Extents;
            Assert.True(Vector3.Distance(expected, extents) < 1e-3f, $"{holder.Name}: {extents}");
        }
    }
}
