namespace Korvex.Content;

/// <summary>The first template level: the canyon with a booster, a kicker over dynamite, a jump pad and the finish.</summary>
public static class Level1Scene
{
    // The pad pushes whatever touched it for three seconds. Against the rig's weight of some 660, the 2000 of the
    // behaviour's own default lifted the bike 190 above the pad; 700 floats it some 8 up and over the gap after it.
    private const float JumpPadLift = 700;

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
             .Flat(16).Place(Pieces3D.JumpPad(lift: JumpPadLift))
             .Flat(6).Gap(16).Flat(18)
             .Descent(10, 10).Flat(12).Place(Pieces3D.Finish())
             .Flat(80)
             .Build();
        scene.Add(Pieces3D.Explosion());
        Level3DStage.AddLevelFurniture(scene, track, countDownSeconds: 90, helpArrows: true);
    }
}
