namespace Korvex.Game;

/// <summary>
/// Sizes a button designed for a screen 1280 pixels wide to the screen's width, keeping its shape: the last
/// calculation's steps stay readable in the statics.
/// </summary>
public static class Guitexscale
{
    public const float DesignWidth = 1280;
    public const float DesignHeight = 720;

    public static float xval;
    public static float xdashval;
    public static float ydashval;
    public static float zval;

    public static void buttoncalculations(float buttonwidth, float buttonheight, float pageres, float minscreen)
    {
        xfun(buttonwidth, buttonheight);
        xdashfun(buttonwidth, pageres, minscreen);
        ydashfun(minscreen, xdashval);
        zfun();
    }

    public static void xfun(float buttonwidth, float buttonheight) => xval = buttonwidth / buttonheight;

    public static void xdashfun(float buttonwidth, float pageres, float minscreen) => xdashval = buttonwidth * minscreen / pageres;

    public static void ydashfun(float minscreen, float xdashval) => ydashval = minscreen / xdashval;

    public static void zfun() => zval = xval * ydashval;

    /// <summary>Scales one GUI texture: its inset keeps its shape, follows the screen width, and loses its offset.</summary>
    public static void Scale(GuiTexture texture)
    {
        Rect inset = texture.PixelInset;
        if (inset.Width <= 0 || inset.Height <= 0) return;

        buttoncalculations(inset.Width, inset.Height, DesignWidth, DesignHeight);
        float width = Screen.Width;
        texture.PixelInset = new Rect(0, 0, width / ydashval, width / zval);
    }

    /// <summary>Scales every GUI texture among the children of an object.</summary>
    public static void ScaleChildren(SceneObject? parent)
    {
        if (parent is null) return;

        foreach (SceneObject child in parent.Children)
        {
            if (child.Get<GuiTexture>() is { } texture) Scale(texture);
        }
    }
}
