namespace Korvex.Workbench;

/// <summary>
/// A level of either world with the campaign bike's physical rig on it, a stand-in body on the rig and a rider who holds
/// the throttle open, under the chase camera. It belongs to the workbench, to look at the track by.
/// </summary>
public static class TrackStage
{
    public const string Name = "TrackStage";

    public static GameData For(int world, int level)
    {
        SelectWorld_KX.selectedWorld = world;
        LevelsManager.levelToLoad = level - 1;
        return KorvexGame.Data with { Scenes = [new SceneDefinition(Name, Build)] };
    }

    private static void Build(Scene scene)
    {
        RideWorlds.AddTo(scene);
        SmoothFollowCs camera = ChaseCameraRig.AddTo(scene);
        SceneObject rig = scene.Add(BikeRig2D.Build(Vector2.Zero));
        SceneObject frame = rig.Part(BikeRig2D.FrameName);
        frame.Add(new TrackStageRider());
        TrackStageBike.Dress(rig);
        camera.player = frame;
    }
}
