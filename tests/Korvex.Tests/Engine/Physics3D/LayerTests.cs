/*
 * Checks which 3D colliders meet, by their layers, and that a collider moved without a body
 * carries what lies on it. The layer tests set pairs with Physics.IgnoreLayers, tick, and read the
 * effect from positions or a TouchLog.
 */
using Physics = Korvex.Engine.Physics3D;

namespace Korvex.Tests.Engine.Physics3D;

public sealed class LayerTests
{
    [Fact]
    public void Ignoring_a_layer_drops_what_rests_on_it_at_once_and_meeting_again_catches_what_comes_later()
    {
        using var stage = new PhysicsStage();
        SceneObject floor = stage.Box("Floor", new(0, -0.5f, 0), new(20, 1, 20));
        floor.Layer = 3;
        SceneObject crate = stage.Box("Crate", new(0, 0.5f, 0), Vector3.One, BodyKind.Dynamic);
        crate.Layer = 4;
        var log = crate.Add(new TouchLog());
        stage.Tick(60);
        Assert.Equal(0.5f, crate.Position.Y, 0.02f);

        // The crate already rests on the floor, so the call has to end a standing contact and not
        // just prevent new ones.
        Physics.IgnoreLayers(3, 4);
        stage.Tick(30);
        Assert.True(crate.Position.Y < -0.5f, $"the crate still stands at {crate.Position.Y}");
        Assert.Equal(["enter Floor", "exit Floor"], log.Heard);

        Physics.IgnoreLayers(3, 4, ignore: false);
        // The first crate has sunk into the floor by now, so a new one is dropped beside it to
        // show that the pair meets again.
        SceneObject second = stage.Box("Second", new(5, 2, 0), Vector3.One, BodyKind.Dynamic);
        second.Layer = 4;
        stage.Tick(90);
        Assert.Equal(0.5f, second.Position.Y, 0.02f);
    }

    [Fact]
    public void A_trigger_ignores_bodies_on_a_layer_that_it_does_not_meet()
    {
        using var stage = new PhysicsStage();
        SceneObject zone = stage.Box("Zone", Vector3.Zero, new(4, 4, 4));
        zone.Get<BoxCollider3D>()!.IsTrigger = true;
        var log = zone.Add(new TouchLog());
        SceneObject ghost = stage.Ball("Ghost", new(0, 0, 0));
        ghost.Layer = 9;
        SceneObject ball = stage.Ball("Ball", new(0, 1, 0));
        // Both balls start inside the zone; only the ghost's layer is cut off from the zone's
        // layer 0.
        Physics.IgnoreLayers(0, 9);

        stage.Tick(2);

        Assert.Equal(["in Ball"], log.Heard);
    }

    [Fact]
    public void A_collider_without_a_body_that_a_script_lifts_carries_a_crate()
    {
        using var stage = new PhysicsStage();
        SceneObject plank = stage.Box("Plank", Vector3.Zero, new(4, 0.2f, 4));
        SceneObject crate = stage.Box("Crate", new(0, 0.6f, 0), Vector3.One, BodyKind.Dynamic);
        stage.Tick(60);

        for (int i = 0; i < 60; i++)
        {
            plank.Position += new Vector3(0, 1.5f, 0) / 60;
            stage.Tick();
        }

        // The plank's top rises by 1.5 from 0.1 to 1.6, and half the crate's height makes 2.1.
        Assert.Equal(2.1f, crate.Position.Y, 0.05f);
    }
}
