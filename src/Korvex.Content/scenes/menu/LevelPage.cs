/*
 * Builds the level page and the row of tiles that slides across it. The page's own widgets hang
 * from root, while the row hangs from the layer under its own scale, with a still focus point and
 * a moving slider inside it. LevelButtonsCreator_KX receives the slider, the theme pictures and
 * one tile to work from; the ride button and the hint each carry a script that refers to that
 * creator. Both roots are switched off at the end, so the page stays hidden until
 * LevelSelection_Korvex or its callers show it.
 */
namespace Korvex.Content;

/// <summary>
/// The level page: a row of fifteen theme tiles that the finger slides under a focus point, locked tiles dimmed under a
/// lock, and the ride button, greyed out while the tile in focus is locked.
/// </summary>
internal static class LevelPage
{
    /// <summary>Screen pixels to one unit of the row: tiles stand 5 units apart.</summary>
    private const float PixelsPerUnit = 44;

    /// <summary>
    /// At 44 pixels to a unit a tile is 158.4 pixels wide. Tiles 5 units apart stand 220 pixels
    /// apart, which leaves a gap of 61.6.
    /// </summary>
    private const float TileUnits = 3.6f;

    public sealed record Parts(LevelSelection_Korvex Page, LevelButtonsCreator_KX Tiles, Button Play, Button Back);

    public static Parts Build(SceneObject layer)
    {
        SceneObject root = Pages.Root(layer, "LevelPage");
        Label heading = Ui.Text(root, "Heading", "SELECT LEVEL", new Vector2(640, 650), new Vector2(600, 70), TextStyles.Title);
        SceneObject emblem = Ui.Image(root, "WorldEmblem", Art.CanyonEmblem, new Vector2(1180, 630), new Vector2(110, 110));
        Ui.Image(root, "RowStrip", MenuArt.Plain, new Vector2(640, 390), new Vector2(1280, 340), Colour.Hex(0x05081a, 0.8f));
        // One constant serves as the label's first text and as the hint script's usual text, so
        // the two cannot drift apart.
        const string Choosing = "Drag the row or use the arrows to choose a level";
        Label hint = Ui.Text(root, "DragHint", Choosing, new Vector2(640, 196), new Vector2(600, 30), TextStyles.Small);
        Button play = Pages.Wide(root, "Play", "RIDE", Art.PlayIcon, new Vector2(640, 120), true, () => { });
        play.IsDefault = true;
        Button back = Pages.Back(root, "Back", new Vector2(60, 660), () => { });
        Button left = Pages.Round(root, "Left", Art.NextIcon, "", new Vector2(80, 390), () => { });
        left.Owner.Part("Icon").LocalAngles = new Vector3(0, 0, 180);
        Button right = Pages.Round(root, "Right", Art.NextIcon, "", new Vector2(1200, 390), () => { });
        left.Owner.Add(new KeyControl { Keys = [Key.Left, Key.A] });
        right.Owner.Add(new KeyControl { Keys = [Key.Right, Key.D] });

        // The row is a sibling of root, not a child, so hiding root does not hide it. That is why
        // both objects appear in objs and both are switched off below.
        SceneObject row = Ui.Group(layer, "LevelRow", new Vector2(640, 400));
        row.LocalScale = new Vector3(PixelsPerUnit);
        // The focus point sits beside the slider instead of inside it, so it stays still while the
        // tiles move past.
        SceneObject focus = row.AddChild("FocusPoint");
        SceneObject carrier = row.AddChild("Slider");
        var slider = carrier.Add(new SliderControllerNew { Slider = carrier });
        SceneObject builderObject = carrier.AddChild("Tiles");
        var builder = builderObject.Add(new LevelButtonsCreator_KX
        {
            sliderScriptRef = slider,
            themsSkins = MenuArt.CanyonTiles,
            themsSkins_W2 = MenuArt.HarbourTiles,
        });
        // The tile needs the creator and the creator needs the tile, so this field is filled after
        // both parents exist.
        builder.tile = Tile(builderObject, focus, builder);
        left.Clicked.Add(() => slider.StepBy(-1));
        right.Clicked.Add(() => slider.StepBy(1));
        play.Owner.Add(new CheckForActiveLvl_KX { lvlBtnCreatorRef = builder, btn = play });
        hint.Owner.Add(new LockedLevelHint { tiles = builder, hint = hint, usual = Choosing });

        var page = root.Add(new LevelSelection_Korvex
        {
            levelButtonsCreatorRef = builder,
            objs = [root, row],
            objectsType1 = [heading.Owner],
            objectsType2 = [play.Owner],
            objectsType3 = [row, back.Owner],
            title = emblem.Need<Image>(),
            titleImgs = [Art.CanyonEmblem, Art.HarbourEmblem],
        });
        // Switching off comes last, once the widgets and scripts are in place.
        root.SwitchOff();
        row.SwitchOff();
        return new(page, builder, play, back);
    }

    /// <summary>
    /// Makes the one tile handed to the creator. Sizes and offsets are in row units, not pixels:
    /// the number sits 1.25 below the centre, inside the tile's half height of 1.8. The text "1" is
    /// a starting value, and LevelSObject receives the label, skin and lock mark along with the
    /// focus object to check against.
    /// </summary>
    private static SceneObject Tile(SceneObject builder, SceneObject focus, LevelButtonsCreator_KX creator)
    {
        SceneObject tile = builder.AddChild("Tile");
        var skin = tile.Add(new Image { Size = new Vector2(TileUnits) });
        SceneObject lockMark = tile.AddChild("Lock", new Vector3(0, 0.2f, 0));
        lockMark.Add(new Image { Picture = Art.Lock, Size = new Vector2(1.3f) });
        SceneObject number = tile.AddChild("Number", new Vector3(0, -1.25f, 0));
        var label = number.Add(new Label { Text = "1", Size = new Vector2(2.5f, 1), Style = TextStyles.Number });
        tile.Add(new LevelSObject { objToCheck = focus, lvlNumber = label, skin = skin, lockMark = lockMark, levelsBtnCreatorRef = creator });
        return tile;
    }
}
