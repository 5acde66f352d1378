/*
 * Builds a Help object with a tap area and four hint children, and hands those hints to the Help
 * component through its fields. Distances are given in screen pixels and converted by
 * RideControls; the controls must already be placed, since each hint is positioned from its own.
 */
namespace Korvex.Content;

/// <summary>The four hints that point at the controls one after another in the first level of a run.</summary>
internal static class ControlHints
{
    private const float LabelSize = 30;

    private static readonly TextStyle Caption = new(Fonts.Display, LabelSize) { Outline = Colour.Hex(0x1d1830), OutlineWidth = 2, ShadowDrop = 2 };
    private static readonly Vector2 TapArea = new(480, 200);

    public static void Build(SceneObject root, SceneObject throttle, SceneObject brake, SceneObject back, SceneObject forward)
    {
        SceneObject help = RideControls.Part(root, RideControls.HelpName, RideControls.At(new(640, 430)));
        help.Add(new BoxCollider3D { Size = new(RideControls.Units(TapArea.X), RideControls.Units(TapArea.Y), 0.2f) });
        help.Add(new Help
        {
            forwardbtn = Hint(help, "ThrottleHint", throttle, "HOLD TO RIDE  (UP / W)"),
            backwardbtn = Hint(help, "BrakeHint", brake, "BRAKE  (DOWN / S)"),
            leftlean = Hint(help, "LeanBackHint", back, "LEAN BACK  (LEFT / A)"),
            rightlean = Hint(help, "LeanForwardHint", forward, "LEAN FORWARD  (RIGHT / D)"),
        });
    }

    /// <summary>A hand over the control with its caption beside it, hidden until its turn.</summary>
    private static SceneObject Hint(SceneObject help, string name, SceneObject control, string caption)
    {
        // The control's position is in the root's space but the hint hangs under Help, hence the
        // subtraction below. The throttle at pixel y 100 lies at -260 / 72 = -3.61, so its hint
        // lands at -1.53.
        Vector3 above = control.LocalPosition + new Vector3(0, RideControls.Units(150), -0.05f);
        SceneObject hint = RideControls.Part(help, name, above - help.LocalPosition);
        hint.SwitchOff();
        hint.Add(new SpriteRenderer { Picture = Art.HintHand, Size = Art.HintHand.Size / PixelsPerUnit });
        // Captions run inwards to stay on screen: the throttle, at x = 7.5, gives -1, so its label
        // sits left of the hand and is right-aligned.
        float towardsMiddle = control.LocalPosition.X > 0 ? -1 : 1;
        SceneObject label = RideControls.Part(hint, "Caption", new(towardsMiddle * RideControls.Units(40), RideControls.Units(70), 0));
        label.Add(new TextRenderer { Text = caption, Style = Caption with { Alignment = towardsMiddle < 0 ? TextAlignment.Right : TextAlignment.Left }, PixelsPerUnit = PixelsPerUnit });
        return hint;
    }

    /// <summary>
    /// Recovers the 72 pixels per unit that RideControls keeps private.
    /// </summary>
    private static float PixelsPerUnit => 1 / RideControls.Units(1);
}
