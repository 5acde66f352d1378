/*
 * Builds six camera rigs around the bike, each with a different follow or free-look part, and
 * returns the CameraCycle that holds them. The starting places are reckoned once from the bike's
 * position, so the bike must already stand at its start. The mouse tools share one object with the
 * cycle.
 */
namespace Korvex.Content;

/// <summary>The prototype's follow cameras, one shown at a time, and the mouse tools that look through the one in use.</summary>
public static class ProtoCameras
{
    public static CameraCycle AddTo(Scene scene, SceneObject bike)
    {
        // The starting offset repeats the follower's distance of 9 and height of 1.5, so the view
        // opens where the follower aims to be.
        SceneObject side = Rig(scene, "SideCam", bike.Position + new Vector3(0, 1.5f, -9));
        side.Add(new SmoothFollow2 { target = bike, distance = 9, height = 1.5f, smoothRotation = false });

        SceneObject chase = Rig(scene, "ChaseCam", bike.Position + new Vector3(0, 2, -10));
        // It drifts towards fixed points over the middle of the test ground, far back while the bike flies.
        chase.Add(new camera
        {
            player = bike,
            smooth = 8,
            relCameraPos = new(0, 2, -10),
            relCameraPosMag = 4,
            relcampos = new(100, 14, -60),
            notInAirPos = new(100, 4, -20),
            buttonStyle = SampleKit.TestOverlay,
        });

        SceneObject fixedOffset = Rig(scene, "OffsetCam", bike.Position + new Vector3(-5, 3, -10));
        fixedOffset.Add(new RCamFollow { Target = bike, dist = 12 });

        scene.Add(camfollow.StandInName, bike.Position);
        SceneObject trail = Rig(scene, "TrailCam", bike.Position + new Vector3(0, 3, 6));
        trail.Add(new camfollow());

        SceneObject behind = Rig(scene, "BehindCam", bike.Position + new Vector3(-6, 2, 0));
        // The rig stands 6 behind the bike, so a quarter turn points it along the track, tipped 12
        // degrees down.
        behind.LocalRotation = Rotations.Euler(12, 90, 0);
        behind.Add(new SmoothFollow_2 { target = bike, distance = 6, height = 2 });

        SceneObject free = Rig(scene, "FreeCam", bike.Position + new Vector3(8, 4, -14));
        // It aims 8 ahead of the bike, level with its own x, so it looks squarely across the track
        // and slightly down.
        free.LookAt(bike.Position + new Vector3(8, 0, 0));
        free.Add(new MainCamera());

        SceneObject tools = scene.Add("MouseTools");
        tools.Add(new camnew10 { NeedMouseOver = true });
        tools.Add(new Gotolevel());
        tools.Add(new camControlKran());
        tools.Add(new ReloadThisScene());
        return tools.Add(new CameraCycle { rigs = [side, chase, fixedOffset, trail, behind, free] });
    }

    /// <summary>
    /// Every rig bears the main camera's tag, so a search by that tag is clear only while a single
    /// rig is on.
    /// </summary>
    private static SceneObject Rig(Scene scene, string name, Vector3 at)
    {
        SceneObject rig = scene.Add(name, at);
        rig.Tag = Camera.MainTag;
        rig.Add(new Camera { FieldOfView = 45, Layers = Layers.WorldMask });
        return rig;
    }
}
