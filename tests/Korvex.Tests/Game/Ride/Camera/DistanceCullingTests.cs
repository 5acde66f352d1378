/*
 * Places one mesh near the start of the track and one far along it under a band with
 * DistanceCulling, moves the main camera, and checks after one tick which renderers are enabled.
 */
using Korvex.Tests.Engine.Physics2D;

namespace Korvex.Tests.Game.Ride.Camera;

public sealed class DistanceCullingTests
{
    /// <summary>
    /// With 50 behind and 150 ahead, a camera at 0 reaches from -50 to 150 and draws the piece at
    /// 10; at 380 it reaches from 330 to 530 and draws the one at 400; at -200 it stops at -50,
    /// short of both.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(380, false, true)]
    [InlineData(-200, false, false)]
    public void Only_meshes_within_reach_of_the_main_camera_along_the_track_are_drawn(float cameraX, bool nearDrawn, bool farDrawn)
    {
        MeshRenderer near = null!, far = null!;
        SceneObject camera = null!;
        using var run = new PhysicsRun(scene =>
        {
            camera = scene.Add(new SceneObject("Main Camera") { Tag = Korvex.Engine.Camera.MainTag });
            camera.Add(new Korvex.Engine.Camera());
            SceneObject band = scene.Add("Band");
            near = Piece(band, x: 10);
            far = Piece(band, x: 400);
            band.Add(new DistanceCulling { behind = 50, ahead = 150 });
        });

        camera.Position = new Vector3(cameraX, 0, -10);
        run.Tick();

        Assert.Equal((nearDrawn, farDrawn), (near.Enabled, far.Enabled));
    }

    private static MeshRenderer Piece(SceneObject band, float x)
    {
        var builder = new MeshBuilder();
        builder.Box(Vector3.Zero, new Vector3(20, 1, 3), Colour.White);
        return band.AddChild("Piece", new Vector3(x, 0, 0)).Add(new MeshRenderer { Mesh = builder.Build() });
    }
}
