/*
 * Defines four scenes that have a camera and a flat interface but no track. The three result pages
 * are one layout, Result, called with different words and a different scene to replay; their
 * buttons leave through loading.LoadTheLevel. The waiting screen has no buttons and carries a
 * LoadNamedLevel component instead. Both builders call Dark first for the camera and background.
 */
namespace Korvex.Content;

/// <summary>The simple scenes around the 3D levels: the waiting screen and the three result pages, each with a way on.</summary>
public static class ResultScenes3D
{
    public static readonly SceneDefinition Loading = new(SceneNames.Loading, BuildLoading);

    public static readonly SceneDefinition LevelComplete = new(SceneNames.LevelComplete3D, scene =>
        Result(scene, "Level Complete!", "The canyon is yours. Ride it again for a cleaner run.", replay: SceneNames.FirstLevel3D));

    /// <summary>
    /// A null replay leaves the page with Main Menu as its one button.
    /// </summary>
    public static readonly SceneDefinition GameWon = new(SceneNames.GameWon, scene =>
        Result(scene, "You Beat Every Track!", "Thirteen tracks ridden. The garage salutes you.", replay: null));

    public static readonly SceneDefinition UserLevelComplete = new(SceneNames.UserLevelComplete, scene =>
        Result(scene, "Daily Track Complete!", "Come back tomorrow for a new one.", replay: SceneNames.UserLevel));

    private static void BuildLoading(Scene scene)
    {
        Dark(scene);
        SceneObject layer = Ui.Layer(scene, "Waiting", order: 1);
        Ui.Image(layer, "Wordmark", Art.Wordmark, new Vector2(640, 420), Art.Wordmark.Size * 0.75f);
        Ui.Image(layer, "Wheel", Art.Wheel, new Vector2(560, 200)).Add(new VelqoLoading());
        Ui.Text(layer, "Waiting", "Loading...", new Vector2(680, 200), new Vector2(240, 50), TextStyles.Body);
        scene.Add("Loader").Add(new LoadNamedLevel());
    }

    /// <summary>
    /// The replay argument is a scene name that the button's click keeps and loads later; null
    /// means there is nothing to ride again.
    /// </summary>
    private static void Result(Scene scene, string title, string line, string? replay)
    {
        Dark(scene);
        SceneObject layer = Ui.Layer(scene, "Result", order: 1);
        Ui.Image(layer, "Panel", Art.Page, Ui.ScreenCentre);
        Ui.Image(layer, "Ribbon", Art.Ribbon, new Vector2(640, 560));
        Ui.Text(layer, "Title", title, new Vector2(640, 566), new Vector2(560, 80), TextStyles.Title);
        foreach (float x in (float[])[520, 640, 760]) Ui.Image(layer, $"Star{x}", Art.ResultStar, new Vector2(x, 420));
        Ui.Text(layer, "Line", line, new Vector2(640, 320), new Vector2(760, 50), TextStyles.Body);
        // With a replay the buttons stand at x 500 and 780, 140 either side of the centre at 640;
        // without one, Main Menu moves to 640.
        if (replay is not null) Caption(Ui.Button(layer, "Replay", Art.SecondaryButton, new Vector2(500, 190), () => loading.LoadTheLevel(replay)), "Ride Again");
        Caption(Ui.Button(layer, "Menu", Art.PrimaryButton, new Vector2(replay is null ? 640 : 780, 190), () => loading.LoadTheLevel(SceneNames.MainMenu)), "Main Menu");
    }

    /// <summary>
    /// Reads the centre back from the button, so a caption follows its button when the layout
    /// changes.
    /// </summary>
    private static void Caption(Button button, string text) =>
        Ui.Text(button.Owner, "Caption", text, button.Owner.Position.XY, new Vector2(220, 60), TextStyles.ButtonCaption);

    /// <summary>
    /// These scenes do not go through Level3DStage, which gives the ridden ones their camera, so
    /// they need this one, tagged as the main camera.
    /// </summary>
    private static void Dark(Scene scene)
    {
        SceneObject eye = scene.Add("Camera", new Vector3(0, 0, -10));
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { Backdrop = Backdrop.Colour, BackdropColour = Colour.Hex(0x141b33) });
    }
}
