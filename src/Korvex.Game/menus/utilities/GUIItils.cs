namespace Korvex.Game;

/// <summary>
/// Sizes the pixel insets of GUI textures drawn for a 1280-pixel-wide design to the screen's width, keeping their
/// proportions. The four one-line formulas are the design's own steps, kept for scenes that call them.
/// </summary>
public static class GUIItils
{
    public const float DesignWidth = 1280;
    public const float DesignHeight = 480;

    public static float xval;
    public static float xdashval;
    public static float ydashval;
    public static float zval;
    public static float buttonwidth;
    public static float buttonheight;
    public static float pageres;
    public static float minscreen;

    public static float xfun(float buttonwidth, float buttonheight) => xval = buttonwidth / buttonheight;

    public static float xdashfun(float buttonwidth, float pageres, float minscreen) => xdashval = buttonwidth * minscreen / pageres;

    public static float ydashfun(float minscreen, float xdashval) => ydashval = minscreen / xdashval;

    public static float zfun() => zval = xval * ydashval;

    /// <summary>A size of the design at the screen's width: both sides scale with the width alone.</summary>
    public static Vector2 Fitted(Vector2 size)
    {
        xfun(size.X, size.Y);
        xdashfun(size.X, DesignWidth, DesignHeight);
        ydashfun(DesignHeight, xdashval);
        zfun();
        return new Vector2(Screen.Width / ydashval, Screen.Width / zval);
    }

    /// <summary>Fits the GUI texture on the object of that name, laid from its anchor point, and returns it; null when there is none.</summary>
    public static GuiTexture? FindAndFit(string buttonName)
    {
        if (SceneObject.Find(buttonName)?.Get<GuiTexture>() is not { } texture) return null;

        Vector2 size = Fitted(texture.PixelInset.Size);
        texture.PixelInset = new Rect(0, 0, size.X, size.Y);
        return texture;
    }
}
