namespace Korvex.Game;

/// <summary>On each on-screen control: shows the layout in use, and swells the pressed button a little.</summary>
public sealed class JoyStickTest : Component
{
    private const float PressedScale = 1.5f;
    private const float ReleasedScale = 1.3f;

    /// <summary>Whether the lean stick replaces the lean buttons; nothing turns it on.</summary>
    public static bool joystickActivated;

    public bool isJouStick;
    public bool isNone;

    protected override void OnCreated()
    {
        if (!isNone) Owner.Switch(isJouStick == joystickActivated);
    }

    protected override void OnPointerDown()
    {
        if (!isJouStick) Owner.LocalScale = Vector3.One * PressedScale;
    }

    protected override void OnPointerUp()
    {
        if (!isJouStick) Owner.LocalScale = Vector3.One * ReleasedScale;
    }
}
