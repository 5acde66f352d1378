/*
 * Hangs simple meshes on the rig's wheels and frame, so that they follow the physics parts. Each
 * mesh is modelled about its part's own origin: the wheels spin in place, and the rider's torso
 * and head tilt with the frame. Each call to Dress adds new renderers, so a rig needs it once.
 */
namespace Korvex.Workbench;

/// <summary>A plain stand-in for the bike's body, so that pictures of the track show where the rig is.</summary>
internal static class TrackStageBike
{
    private static readonly Material Look = new("StandIn");

    public static void Dress(SceneObject rig)
    {
        foreach (string wheel in (string[])[BikeNames.FrontWheel, BikeNames.RearWheel])
        {
            var tyre = new MeshBuilder();
            // The drawn tyre uses the radius that TrackStageRider measures its ground ray by, so
            // the picture agrees with the ride.
            tyre.Cylinder(new Vector3(0, 0, -0.12f), new Vector3(0, 0, 0.12f), BikeRig2D.WheelRadius, Paint.Shiny(0x202228, 0.3f), 18);
            // The hub is 0.28 wide against the tyre's 0.24, so it shows by 0.02 on either side.
            tyre.Cylinder(new Vector3(0, 0, -0.14f), new Vector3(0, 0, 0.14f), 0.2f, Paint.Shiny(0xc8ccd4, 0.8f), 12);
            rig.Part(wheel).Add(new MeshRenderer { Mesh = tyre.Build(), SharedMaterials = [Look] });
        }

        var body = new MeshBuilder();
        body.Box(new Vector3(0, 0.3f, 0), new Vector3(1.1f, 0.35f, 0.3f), Paint.Shiny(0xe41e18, 0.7f), 0.06f);
        body.Box(new Vector3(-0.1f, 0.6f, 0), new Vector3(0.6f, 0.12f, 0.28f), Paint.Shiny(0x202228, 0.4f), 0.03f);
        body.Box(new Vector3(-0.1f, 1.05f, 0), new Vector3(0.35f, 0.7f, 0.3f), Paint.Shiny(0xffc414, 0.4f), 0.08f);
        body.Ball(new Vector3(0.05f, 1.55f, 0), new Vector3(0.2f), Paint.Shiny(0xf4f4f4, 0.8f), 10);
        rig.Part(BikeRig2D.FrameName).Add(new MeshRenderer { Mesh = body.Build(), SharedMaterials = [Look] });
    }
}
