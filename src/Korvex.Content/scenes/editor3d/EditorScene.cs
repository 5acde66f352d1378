namespace Korvex.Content;

/// <summary>
/// The track editor: a short canyon track whose pieces the player drags up and down, the strip of piece pictures along
/// the top, and the 3D bike to ride the track as it stands. Pause, continue, home, and after a crash or the end line, again or home.
/// </summary>
public static class EditorScene
{
    public const string PitPiece = "Piece2";
    public const string FreePlank = "Plank";

    // Up behind the bike at the start, out of its way until the player carries it somewhere.
    private static readonly Vector3 PlankStart = new(-5.5f, 2.2f, 0);

    // Long enough that the bike, coasting on past the end line, stays on the deck in view behind the panel.
    private const float RunOut = 120;

    public static readonly SceneDefinition Definition = new(SceneNames.LevelEditor, Build);

    private static void Build(Scene scene)
    {
        Track3D track = Level3DStage.Build(scene, world: 1);
        track.StartAt(-10).Flat(12)
             .Place(EditorPieces.Block("Piece1", length: 8, top: 0)).Gap(8.5f)
             .Place(EditorPieces.Block(PitPiece, length: 8, top: -3)).Gap(8.5f)
             .Place(EditorPieces.Kicker("Piece3", length: 7, rise: 1.2f, top: 0)).Gap(9).Gap(3)
             .Flat(20).Place(EndLine())
             .Flat(RunOut)
             .Build();
        MovePiecesToTheirMiddles(track);
        scene.Add(EditorPieces.Plank(FreePlank, length: 5, PlankStart));

        FailPanel3D.AddTo(scene);
        Hud3D.AddControls(scene).Add(new Scalecontrols());
        scene.Add(TestInventory.DisplayName);
        scene.Add("Inventory").Add(new TestInventory { imageTexture = PiecePictures.InStripOrder() });
        scene.Add("Zoom").Add(new PinchZoom());
        EditorPanels.AddTo(scene, tutorial: false);
    }

    /// <summary>The end line, with fireworks over it.</summary>
    public static SceneObject EndLine()
    {
        SceneObject line = Pieces3D.EndLine();
        SceneObject spots = line.AddChild("Volley");
        foreach (float x in (float[])[2, 6, 10]) spots.AddChild($"Spot{x}", new(x, 7, 3));
        line.Add(new Finishblast { blastobj = spots });
        return line;
    }

    // The walk places each piece where it starts; a piece's own origin is its middle.
    private static void MovePiecesToTheirMiddles(Track3D track)
    {
        foreach (SceneObject piece in track.Level.Children.Where(child => child.Get<Drag2>() is not null))
        {
            piece.LocalPosition += new Vector3(4, 0, 0);
        }
    }
}
