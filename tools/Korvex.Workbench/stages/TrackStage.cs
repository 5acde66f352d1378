namespace Korvex.Workbench;

/// <summary>
/// A level of either world with the campaign bike's physical rig on it, a stand-in body on the rig and a rider who holds
/// the throttle open, under the chase camera. It belongs to the workbench, to look at the track by.
/// </summary>
public static class TrackStage
{
    public const string Name = "TrackStage";

    // Past the start, the bike is dropped from above so that it lands on whatever deck is there.
    private const float DropHeight = 10;

    private static float startX;

    public static GameData For(int world, int level, float fromX = 0)
    {
        startX = fromX;
        SelectWorld_KX.selectedWorld = world;
        LevelsManager.levelToLoad = level - 1;
        return KorvexGame.Data with { Scenes = [new SceneDefinition(Name, Build)] };
    }

    private static void Build(Scene scene)
    {
        RideWorlds.AddTo(scene);
        SmoothFollowCs camera = ChaseCameraRig.AddTo(scene, new Vector3(startX, 0, 0));
        SceneObject rig = scene.Add(BikeRig2D.Build(startX == 0 ? Vector2.Zero : new Vector2(startX, DropHeight)));
        SceneObject frame = rig.Part(BikeRig2D.FrameName);
        frame.Add(new TrackStageRider());
        TrackStageBike.Dress(rig);
        camera.player = frame;
    }
}
