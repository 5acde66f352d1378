namespace Korvex.Content;

/// <summary>The first template level: the canyon with a booster, a kicker over dynamite, a jump pad and the finish.</summary>
public static class Level1Scene
{
    public static readonly SceneDefinition Definition = new(SceneNames.FirstLevel3D, Build);

    private static void Build(Scene scene)
    {
        Track3D track = Level3DStage.Build(scene, world: 1);
        track.StartAt(-10)
             .Flat(28).Place(Pieces3D.BoostHint())
             .Flat(8).Place(Pieces3D.Booster())
             .Flat(14)
             .Climb(14, 7).Gap(7, drop: 4).Place(Pieces3D.Dynamite(), height: -1)
             .Gap(3, drop: -4).Flat(24).Place(Pieces3D.SavePoint())
             .Flat(16).Place(Pieces3D.JumpPad(lift: 250))
             .Flat(40)
             .Descent(10, 10).Flat(12).Place(Pieces3D.Finish())
             .Flat(80)
             .Build();
        scene.Add(Pieces3D.Explosion());
        Level3DStage.AddLevelFurniture(scene, track, countDownSeconds: 90, helpArrows: true);
    }
}
