/*
 * Checks ray casts against boxes and meshes, and the pointer lookup that goes from a screen point
 * through the cameras to an object. Each test builds its own PhysicsStage, places objects in it,
 * and compares the object, distance or lack of a hit with figures that follow from the sizes and
 * positions given. The stage is disposed when the test ends.
 */
using Physics = Korvex.Engine.Physics3D;

namespace Korvex.Tests.Engine.Physics3D;

public sealed class RayCastTests
{
    private static readonly Ray Down = new(new(0, 10, 0), -Vector3.UnitY);

    [Fact]
    public void A_ray_finds_the_nearest_of_two_boxes_and_passes_masked_layers()
    {
        using var stage = new PhysicsStage();
        stage.Box("Low", new(0, 0, 0), Vector3.One);
        SceneObject high = stage.Box("High", new(0, 3, 0), Vector3.One);
        high.Layer = 7;

        // High is centred at 3 and one unit tall, so its top lies at 3.5 and the ray from 10
        // travels 6.5 to reach it.
        RayHit3D hit = Physics.RayCast(Down)!.Value;
        Assert.Equal(("High", 6.5f, 3.5f), (hit.Object.Name, hit.Distance, hit.Point.Y));
        Assert.Equal(Vector3.UnitY, hit.Normal);

        // With bit 7 cleared in the mask, the ray goes through High and on to Low beneath it.
        Assert.Equal("Low", Physics.RayCast(Down, layerMask: ~(1 << 7))?.Object.Name);
        // A limit of 6 ends the ray half a unit above High's top at 3.5.
        Assert.Null(Physics.RayCast(Down, maxDistance: 6));
    }

    [Fact]
    public void A_press_reaches_the_object_under_it_through_the_topmost_camera_that_sees_one_there()
    {
        using var stage = new PhysicsStage();
        SceneObject eye = stage.Add("Eye", new(0, 0, -10));
        eye.Add(new Camera { Layers = 1 << 0 });
        SceneObject controlsEye = stage.Add("ControlsEye", new(100, 0, -10));
        controlsEye.Add(new Camera { Layers = 1 << 5, Order = 5 });
        SceneObject crate = stage.Box("Crate", new(0, 0, 0), new(20, 20, 1));
        SceneObject control = stage.Box("Control", new(100, 0, 0), Vector3.One);
        control.Layer = 5;
        stage.Tick();

        // Both cameras look through the middle of the screen: the control's above the crate's; its edge sees only the crate.
        Assert.Same(control, PointerTargets.Find!(Screen.Size / 2));
        // At 0.6 of the width the upper camera's ray misses the one-unit control, so the search
        // falls through to the lower camera, whose crate is 20 wide.
        Assert.Same(crate, PointerTargets.Find!(new Vector2(Screen.Width * 0.6f, Screen.Height / 2f)));
        controlsEye.SwitchOff();
        Assert.Same(crate, PointerTargets.Find!(Screen.Size / 2));
    }

    [Fact]
    public void A_control_moved_and_grown_by_a_script_is_hit_where_it_is_now_even_while_paused()
    {
        using var stage = new PhysicsStage();
        SceneObject button = stage.Box("Button", new(0, 0, 0), Vector3.One);
        button.LocalScale = Vector3.Zero;
        GameTime.Scale = 0;
        // A ray at 0.3 would strike the box at its full half width of 0.5, so only the scale of
        // zero explains the miss.
        Assert.Null(Physics.RayCast(Down with { Origin = new(0.3f, 10, 0) }));

        button.LocalScale = new(2, 1, 1);
        button.Position = new(5, 0, 0);
        stage.Tick();

        // The box now spans x from 4 to 6. Had the move arrived without the growth, it would end
        // at 5.5 and the ray at 5.9 would miss.
        Assert.Equal("Button", Physics.RayCast(Down with { Origin = new(5.9f, 10, 0) })?.Object.Name);
        Assert.Null(Physics.RayCast(Down with { Origin = new(0, 10, 0) }));
        // The scale is static and outlives the stage, so it is put back to normal speed.
        GameTime.Scale = 1;
    }

    [Theory]
    [InlineData(2f, 0f)]
    [InlineData(2f, 0.5f)]
    [InlineData(3.5f, -1f)]
    public void A_ray_that_lands_on_a_seam_of_a_mesh_still_hits_it(float x, float z)
    {
        using var stage = new PhysicsStage();
        stage.Ground(_ => 0, halfWidth: 1, step: 0.5f);

        // The x and z values are multiples of the 0.5 step, which puts the ray on the grid's lines
        // instead of inside a triangle.
        RayHit3D? hit = Physics.RayCast(new Ray(new(x, 5, z), -Vector3.UnitY));

        // A miss becomes NaN, which is within no tolerance of 5, so it fails here as a wrong
        // distance would.
        Assert.Equal(5, hit?.Distance ?? float.NaN, 0.0001f);
    }

    [Fact]
    public void A_ray_from_below_passes_through_a_mesh_that_faces_up()
    {
        using var stage = new PhysicsStage();
        stage.Ground(_ => 0);

        Assert.Null(Physics.RayCast(new Ray(new(0.3f, -5, 0.2f), Vector3.UnitY)));
    }

    [Fact]
    public void A_mesh_with_slivers_of_no_area_keeps_its_other_triangles()
    {
        using var stage = new PhysicsStage();
        Vertex[] corners = [.. new Vector3[] { new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), new(2, 0, 2), new(3, 0, 3) }.Select(at => new Vertex { Position = at })];
        SceneObject patch = stage.Add("Patch", new(0, 0, 0));
        // Only the first triangle has an area, and its winding faces up. The second has its
        // corners in line along x = z, and the third uses corner 1 twice. The ray at (0.2, 0.6)
        // falls inside the first.
        patch.Add(new MeshCollider3D { Mesh = new Mesh(corners, [0, 1, 2, 2, 3, 4, 1, 1, 2]) });

        Assert.Equal("Patch", Physics.RayCast(new Ray(new(0.2f, 3, 0.6f), -Vector3.UnitY))?.Object.Name);
    }
}
