namespace Korvex.Engine;

/// <summary>Where GUI textures and texts stand: their object's screen fraction plus a pixel inset.</summary>
internal static class GuiPlace
{
    public static Rect On(SceneObject owner, Rect inset)
    {
        Vector3 fraction = owner.Position;
        return new Rect(fraction.X * Screen.Width + inset.X, fraction.Y * Screen.Height + inset.Y, inset.Width, inset.Height);
    }
}
