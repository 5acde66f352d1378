/*
 * Builds a short harbour track with one draggable piece, then lays the editor's panels, the riding
 * controls and the help overlay over it. Overlay wires its buttons to a Tutorialhelp component,
 * which holds references to the objects it works on. CompletionButtons prepares what appears at
 * the end line, under names that BodyTriggerCs defines. The track must be built first, since Build
 * then looks up the piece among its children.
 */
namespace Korvex.Content;

/// <summary>
/// The editor tutorial: the editor's track and bike under an overlay of numbered help pictures, walked by its Next
/// button to its OK, which opens the menu's editor page; riding to the end line offers the editor itself.
/// </summary>
public static class TutorialScene
{
    public const string NextName = "Next";
    public const string OkName = "Ok";

    public static readonly SceneDefinition Definition = new(SceneNames.Tutorial, Build);

    /// <summary>
    /// The order matters twice: ToolCaptions is read by the same index, and Overlay hands the
    /// buttons to Tutorialhelp by position, so tools[3] must be the Endpointbtn.
    /// </summary>
    private static readonly string[] Tools = ["Inventorybtn", "Snapbtn", "Themebtn", "Endpointbtn", "Testlevelbtn", "Startpointbtn"];
    private static readonly string[] ToolCaptions = ["Pieces", "Snap", "Theme", "End", "Test", "Start"];

    private static void Build(Scene scene)
    {
        // The walk reaches x 20 at the piece, 28.5 after the gap and 44.5 at the end line.
        Track3D track = Level3DStage.Build(scene, world: 2);
        track.StartAt(-10).Flat(30)
             .Place(EditorPieces.Block("Piece1", length: 8, top: 0)).Gap(8.5f)
             .Flat(16).Place(Pieces3D.EndLine())
             .Flat(30)
             .Build();
        // Place adds the walk's position to the piece's own, and this adds half its length of 8. A
        // piece centred on its origin then covers x 20 to 28, leaving half a unit of the 8.5 gap
        // open. Drag2 picks it out from the ground boxes and meshes, which must not move.
        foreach (SceneObject piece in track.Level.Children.Where(child => child.Get<Drag2>() is not null)) piece.LocalPosition += new Vector3(4, 0, 0);

        FailPanel3D.AddTo(scene);
        Hud3D.AddControls(scene).Add(new Scalecontrols());
        EditorPanels.AddTo(scene, tutorial: true);
        scene.Add("TutorialState").Add(new TutorialCheck());
        Overlay(scene);
        CompletionButtons(scene);
    }

    private static void Overlay(Scene scene)
    {
        SceneObject layer = Ui.Layer(scene, "TutorialUi", order: 45);
        SceneObject list = Ui.Image(layer, "Inventorylist", Art.Card, new Vector2(70, 380), new Vector2(120, 400));
        SceneObject pieces = Ui.Group(list, "Objlistpar", new Vector2(70, 380));
        // Centres run from y 530 down to 230 in steps of 100, so buttons 90 high fit the card,
        // which spans 180 to 580. The inventory must hold at least four pieces.
        for (int i = 0; i < 4; i++)
        {
            string piece = TestInventory.Pieces[i];
            Button button = Ui.Button(pieces, Tutorialhelp.PieceButtonName, PiecePictures.Of(piece), new Vector2(70, 530 - i * 100));
            button.Size = new Vector2(90, 90);
        }

        var tools = new List<SceneObject>();
        for (int i = 0; i < Tools.Length; i++)
        {
            Button tool = Ui.Button(layer, Tools[i], Art.Tab, new Vector2(300 + i * 140, 540));
            // These buttons get no click action and are disabled, so they are here to be seen, not
            // used.
            tool.Interactable = false;
            Ui.Text(tool.Owner, "Caption", ToolCaptions[i], new Vector2(300 + i * 140, 540), new Vector2(150, 50), TextStyles.ButtonCaption);
            tools.Add(tool.Owner);
        }

        SceneObject holder = Ui.Group(layer, "HelpHolder", Ui.ScreenCentre);
        SceneObject picture = Ui.Image(holder, "Help_images", null, Ui.ScreenCentre + new Vector2(0, 40), new Vector2(520, 200));
        picture.Add(new TutSprite { tutImages = TutorialPictures.All });
        SceneObject arrow = Ui.Group(holder, "Arrow", Ui.ScreenCentre);

        // The drawn arrow points up; turned a quarter inside its holder it points along the holder's x, as the steps expect.
        Ui.Image(arrow, "ArrowPicture", Art.HintArrow, Ui.ScreenCentre).LocalAngles = new(0, 0, -90);

        // The help and its two buttons need each other. It is made first so that the clicks can
        // capture it, given the buttons afterwards, and added to the layer last, when its
        // references are all set.
        var help = new Tutorialhelp
        {
            HelpHolder = holder,
            Help_images = picture,
            Arrow = arrow,
            Objlistpar = pieces,
            Inventorylist = list,
            Inventorybtn = tools[0],
            Snapbtn = tools[1],
            Themebtn = tools[2],
            Endpointbtn = tools[3],
            Testlevelbtn = tools[4],
            Startpointbtn = tools[5],
        };
        Button next = Ui.Button(layer, NextName, Art.PrimaryButton, new Vector2(640, 250), () => help.Next());
        Ui.Text(next.Owner, "Caption", "Next", new Vector2(640, 250), new Vector2(220, 60), TextStyles.ButtonCaption);
        Button ok = Ui.Button(layer, OkName, Art.PrimaryButton, new Vector2(640, 250), () => help.gotoEditor());
        Ui.Text(ok.Owner, "Caption", "OK", new Vector2(640, 250), new Vector2(220, 60), TextStyles.ButtonCaption);
        // OK shares Next's place at (640, 250), so it starts switched off and only one of them
        // should be on at a time.
        ok.Owner.SwitchOff();
        help.okBtn = ok.Owner;
        help.nextBtn = next.Owner;
        layer.Add(help);
    }

    // What the body sensor slides in at the end line: a note, and the button that opens the editor.
    private static void CompletionButtons(Scene scene)
    {
        // The note and the button wait at the off-screen height, and keep the names from
        // BodyTriggerCs so that the sensor's code and this scene agree.
        SceneObject note = scene.Add(BodyTriggerCs.TutorCompleteImage, new(0.3f, Leveltarget.OffScreen, 4));
        note.Add(new GuiTexture { Picture = Art.Ribbon, PixelInset = new(0, 0, 512, 104) });
        note.Add(new GuiText { Text = "Tutorial complete!", Style = TextStyles.Heading, PixelInset = new(0, 20, 512, 84) });
        SceneObject open = scene.Add(BodyTriggerCs.CreateLevelYes, new(0.4f, Leveltarget.OffScreen, 5));
        open.Add(new GuiTexture { Picture = Art.PrimaryButton, PixelInset = new(0, 0, 256, 80) });
        open.Add(new GuiText { Text = "Open the Editor", Style = TextStyles.ButtonCaption, PixelInset = new(0, 0, 256, 80) });
        SceneObject dim = scene.Add(BodyTriggerCs.CreateAlpha, new(0, 0, 3));
        // Unlike the note and button, the dimmer already covers the standard screen, so it has to
        // start fully transparent.
        dim.Opacity = 0;
        dim.Add(new GuiTexture { Picture = Art.Page, Tint = Colour.Black, PixelInset = new(0, 0, Screen.StandardWidth, Screen.StandardHeight) });
    }
}
