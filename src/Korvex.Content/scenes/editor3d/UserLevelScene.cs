namespace Korvex.Content;

/// <summary>
/// The user track in the harbour: a bridge plank, a tipping section, a pendulum, a
/// respawning crate and a reset zone, ridden to an end line whose completion panel offers another ride or the menu.
/// </summary>
public static class UserLevelScene
{
    public const string CompletePanel = "NewlevelCompletesetup";

    public static readonly SceneDefinition Definition = new(SceneNames.UserLevel, Build);

    private static void Build(Scene scene)
    {
        Track3D track = Level3DStage.Build(scene, world: 2, bike: 2);
        track.StartAt(-10).Flat(30)
             .Place(Shifted(UserPieces.BridgePlank(6), 3)).Gap(6)
             .Flat(12).Place(Shifted(UserPieces.TippingSection(8), 4)).Gap(8)
             .Flat(10).Place(UserPieces.Pendulum()).Place(UserPieces.RespawningBlock())
             .Flat(20).Place(UserPieces.ResetZone())
             .Flat(14).Place(EndLine())
             .Flat(60)
             .Build();
        scene.Add(Pieces3D.Explosion());
        Level3DStage.AddLevelFurniture(scene, track, countDownSeconds: 120, helpArrows: false);
        scene.Add("Timer").Add(new TimerScript());
        PhotoBar.AddTo(scene);
        scene.Roots.First(root => root.Name == "Crashsetup").Need<Crashsetup>().NewlevelCompletesetup = Completion(scene);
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
        Ui.Image(layer, "Box", Art.PopUp, Ui.ScreenCentre);
        Ui.Text(layer, "Title", "Track Complete!", Ui.ScreenCentre + new Vector2(0, 120), new Vector2(500, 70), TextStyles.Title);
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
