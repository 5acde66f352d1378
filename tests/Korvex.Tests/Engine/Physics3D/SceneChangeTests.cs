/*
 * Follows one falling body through a change of scene to check that the physics world is replaced
 * while the body carries on. The first scene builds the crate and marks it to be kept; opening the
 * second must remove the high floor and let the crate drop to the low one. Any line that reaches
 * the log reader fails the test.
 */
using Physics = Korvex.Engine.Physics3D;

namespace Korvex.Tests.Engine.Physics3D;

public sealed class SceneChangeTests
{
    [Fact]
    public void A_new_scene_gets_a_fresh_world_and_a_body_that_outlives_the_old_one_falls_on_in_it()
    {
        // Filled in when the first scene's builder runs, so it is null until Open("First").
        SceneObject? crate = null;
        var first = new SceneDefinition("First", scene =>
        {
            crate = scene.Add("Crate", new(0, 3, 0));
            crate.Add(new Body3D());
            crate.Add(new BoxCollider3D());
            crate.KeepAcrossScenes();
            scene.Add("HighFloor", new(0, 1.5f, 0)).Add(new BoxCollider3D { Size = new(20, 1, 20) });
        });
        var second = new SceneDefinition("Second", scene =>
            scene.Add("LowFloor", new(0, -0.5f, 0)).Add(new BoxCollider3D { Size = new(20, 1, 20) }));
        using var runtime = new Runtime(new GameData("physics", [first, second], new ResourceCatalogue(), []), new RuntimeSetup { LogReader = line => Assert.Fail(line.Text) });

        runtime.Open("First");
        for (int i = 0; i < 60; i++) runtime.Tick();
        // HighFloor's top is at 1.5 + 0.5 = 2, and the crate's centre rests half a unit above it.
        Assert.Equal(2.5f, crate!.Position.Y, 0.02f);

        runtime.Open("Second");
        for (int i = 0; i < 120; i++) runtime.Tick();

        Assert.Equal(0.5f, crate.Position.Y, 0.02f);
        Assert.Equal("Crate", Physics.RayCast(new Ray(new(0, 10, 0), -Vector3.UnitY))?.Object.Name);
        // At x = 5 the ray passes beside the crate; had HighFloor survived, it would be hit first.
        Assert.Equal("LowFloor", Physics.RayCast(new Ray(new(5, 10, 0), -Vector3.UnitY))?.Object.Name);
    }
}
