namespace Korvex.Content;

/// <summary>
/// The user track in the harbour: an exploding wall, dropping blocks over a pit, a bridge plank, a tipping section, a
/// pendulum, a respawning crate, a tipping row, a lift down to the quay, a reset zone and a spring over a gap, ridden to an end line whose completion panel offers another ride or the menu.
/// </summary>
public static class UserLevelScene
{
    public const string CompletePanel = "NewlevelCompletesetup";

    // The dropping blocks bridge a pit that a late rider falls into and climbs out of.
    private const float PitDepth = 3;
    private const float LiftLength = 6;
    private const float LiftDrop = 4;
    private const float SpringGap = 8;

    // Slow enough that the rising spring tosses the bike over the gap instead of striking the rider.
    private const float SpringRise = 4;

    public static readonly SceneDefinition Definition = new(SceneNames.UserLevel, Build);

    private static void Build(Scene scene)
    {
        Track3D track = Level3DStage.Build(scene, world: 2, bike: 2);
        SceneObject frame = scene.Roots.First(root => root.Name == "Player").Part(Scene3DNames.Frame);
        track.StartAt(-10).Flat(24).Place(Obstacles3D.ExplodingWall(Vector3.Zero))
             .Flat(12).Place(Obstacles3D.DroppingGroup(Vector3.Zero)).Gap(2, drop: PitDepth).Flat(1.6f).Climb(25, 7.1f)
             .Flat(10).Place(Shifted(UserPieces.BridgePlank(6), 3)).Gap(6)
             .Flat(12).Place(Shifted(UserPieces.TippingSection(8), 4)).Gap(8)
             .Flat(10).Place(UserPieces.Pendulum()).Place(UserPieces.RespawningBlock())
             .Flat(14).Place(Obstacles3D.TippingRow(Vector3.Zero)).Gap(11)
             .Flat(10).Place(Obstacles3D.Lift(Vector3.Zero, LiftLength, new Vector3(0, -LiftDrop, 0))).Gap(LiftLength, drop: LiftDrop)
             .Flat(16).Place(UserPieces.ResetZone())
             .Flat(12).Place(Obstacles3D.Spring(Vector3.Zero, frame, rise: SpringRise)).Gap(2).Gap(SpringGap)
             .Flat(14).Place(EndLine())
             .Flat(60)
             .Build();
        scene.Add(Pieces3D.Explosion());
        Leveltarget display = Level3DStage.AddLevelFurniture(scene, track, countDownSeconds: 120, helpArrows: false);
        scene.Add("Timer").Add(new TimerScript());
        DayCountdown.AddTo(scene);
        SceneObject viewer = PhotoBar.AddTo(scene);
        SceneObject completion = Completion(scene);
        scene.Roots.First(root => root.Name == "Crashsetup").Need<Crashsetup>().NewlevelCompletesetup = completion;
        display.Covers.AddRange([completion.Need<WidgetLayer>(), viewer.Need<Image>()]);
    }

    private static SceneObject Shifted(SceneObject piece, float x)
    {
        piece.LocalPosition += new Vector3(x, 0, 0);
        return piece;
    }

    // High enough that only the rider's sensor meets it, and tagged as a finish so that meeting it is no crash.
    private static SceneObject EndLine()
    {
        SceneObject line = Pieces3D.EndLine();
        line.Tag = Tags.Finish;
        line.Need<BoxCollider3D>().Centre = new(0, 3.2f, 0);
        line.Need<BoxCollider3D>().Size = new(1, 4, Stage.DeckWidth);
        return line;
    }

    private static SceneObject Completion(Scene scene)
    {
        SceneObject layer = Ui.Layer(scene, CompletePanel, order: 40);
        Ui.Image(layer, "Dim", null, Ui.ScreenCentre, Ui.FullScreen, Colour.Hex(0x141b33, 0.55f), catchesPointer: true);
        Pages.Panel(layer, "Box", Art.PopUp, Ui.ScreenCentre, "TRACK COMPLETE!");
        Wide(layer, "RideAgain", "Ride Again", new Vector2(0, 20), Art.PrimaryButton, () => loading.LoadTheLevel(SceneNames.UserLevel));
        Wide(layer, "Home", "Main Menu", new Vector2(0, -80), Art.SecondaryButton, () => loading.LoadTheLevel(SceneNames.MainMenu));
        layer.SwitchOff();
        return layer;
    }

    private static void Wide(SceneObject panel, string name, string caption, Vector2 offset, Picture plate, Action clicked)
    {
        Button button = Ui.Button(panel, name, plate, Ui.ScreenCentre + offset, clicked);
        Ui.Text(button.Owner, "Caption", caption, Ui.ScreenCentre + offset, new Vector2(220, 60), TextStyles.ButtonCaption);
    }
}
