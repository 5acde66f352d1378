/*
 * Places an arrow cap and a letter cap side by side above a control. The control needs its sized
 * SpriteRenderer first, because the caps' height is measured from it.
 */
namespace Korvex.Content;

/// <summary>The two key caps over an on-screen control, an arrow and a letter, so a desktop player sees what to press.</summary>
internal static class KeyCaps
{
    private const float Gap = 8;
    private const float LetterSize = 26;

    private static readonly TextStyle Letter = new(Fonts.Display, LetterSize) { Colour = Colour.Hex(0x2a2438) };

    public static void Add(SceneObject control, VectorPicture arrow, string letter)
    {
        float height = control.Need<SpriteRenderer>().Size.Y;
        float cap = RideControls.Units(Art.Key.Size.X);
        float above = height / 2 + cap / 2 + RideControls.Units(Gap);
        // Centres 1.1 cap widths apart leave a gap of a tenth of a cap.
        Cap(control, "ArrowKey", arrow, new(-cap * 0.55f, above, -0.01f));
        SceneObject letterCap = Cap(control, "LetterKey", Art.Key, new(cap * 0.55f, above, -0.01f));
        letterCap.AddChild("Letter", new(0, 0, -0.01f)).Add(new TextRenderer
        {
            Text = letter,
            Style = Letter,
            PixelsPerUnit = Art.Key.Size.X / cap,
        });
        // AddChild, unlike RideControls.Part, is given no layer here, and the controls camera
        // draws only Layers.Controls. The letter is the cap's sole child, so index 0 finds it.
        letterCap.Children[0].Layer = Layers.Controls;
    }

    private static SceneObject Cap(SceneObject control, string name, VectorPicture picture, Vector3 at)
    {
        SceneObject cap = RideControls.Part(control, name, at);
        // The divisor works out at 72, the same scale as the controls.
        cap.Add(new SpriteRenderer { Picture = picture, Size = picture.Size / (Art.Key.Size.X / RideControls.Units(Art.Key.Size.X)) });
        return cap;
    }
}
