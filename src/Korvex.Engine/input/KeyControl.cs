namespace Korvex.Engine;

/// <summary>
/// Marks an on-screen control with the keys that press it. A held key is a finger on the control; on a button widget
/// the key clicks the button instead.
/// </summary>
public sealed class KeyControl : Listed<KeyControl>
{
    public IReadOnlyList<Key> Keys { get; init; } = [];

    /// <summary>A 3D object that is a button to be clicked: its keys click it with the primary pointer, as a mouse would.</summary>
    public bool ClicksAsPointer { get; init; }

    /// <summary>The button that the keys click, when the control is one.</summary>
    internal Button? Button => Owner.Get<Button>() is { IsRunning: true } button ? button : null;

    /// <summary>
    /// Where a finger on the control touches the screen: a widget's or GUI texture's centre, or an object's centre as the topmost camera
    /// that draws its layer shows it. Null when no camera shows it.
    /// </summary>
    internal Vector2? ScreenPoint()
    {
        if (Owner.Get<Widget>() is { IsRunning: true } widget) return widget.Area.Centre;
        if (Owner.Get<GuiTexture>() is { IsRunning: true } texture)
        {
            // A texture moved off the screen cannot be touched.
            Vector2 centre = texture.ScreenRect.Centre;
            return new Rect(0, 0, Screen.Width, Screen.Height).Contains(centre) ? centre : null;
        }

        // An object shrunk to nothing, such as a panel's button before it grows in, cannot be touched either.
        if (Owner.Scale.X == 0 || Owner.Scale.Y == 0) return null;

        Camera? shower = null;
        foreach (Camera camera in Camera.All)
        {
            bool sees = (camera.Layers & 1 << Owner.Layer) != 0 && camera.ToScreen(Owner.Position).Z > 0;
            if (sees && (shower is null || camera.Order > shower.Order)) shower = camera;
        }

        return shower?.ToScreen(Owner.Position).XY;
    }
}
