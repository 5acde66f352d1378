namespace Korvex.Game;

/// <summary>Fits the GUI texture on its own object to the screen's width; under any parent but "NewLevelComplete" it is renamed first.</summary>
public sealed class fittext : Component
{
    public GuiTexture? aa;

    protected override void OnStart()
    {
        if (Owner.Parent is { Name: not SceneNames.LevelComplete3D } parent) Owner.Name = Name + "a_" + parent.Name;
        aa = GUIItils.FindAndFit(Name);
    }
}

/// <summary>
/// Fits every GUI texture of its object and below to the screen's width: the one tagged "bg" fills the screen, the
/// others keep their shape, centred on their anchor points.
/// </summary>
public sealed class FixItFit : Component
{
    public const string BackgroundTag = "bg";

    public SceneObject? verticalslider;
    public List<GuiTexture> verticaltextures = [];
    public List<GuiTexture> allscreens = [];
    public float xval;
    public float xdashval;
    public float ydashval;
    public float zval;

    public void xfun(float buttonwidth, float buttonheight) => xval = buttonwidth / buttonheight;

    public void xdashfun(float buttonwidth, float pageres, float minscreen) => xdashval = buttonwidth * minscreen / pageres;

    public void ydashfun(float minscreen, float xdashval) => ydashval = minscreen / xdashval;

    public void zfun() => zval = xval * ydashval;

    public void buttoncalculations(float buttonwidth, float buttonheight, float pageres, float minscreen)
    {
        xfun(buttonwidth, buttonheight);
        xdashfun(buttonwidth, pageres, minscreen);
        ydashfun(minscreen, xdashval);
        zfun();
    }

    public void resolutionIndependent()
    {
        foreach (GuiTexture texture in allscreens)
        {
            Vector2 size = Screen.Size;
            if (texture.Tag != BackgroundTag)
            {
                buttoncalculations(texture.PixelInset.Width, texture.PixelInset.Height, GUIItils.DesignWidth, GUIItils.DesignHeight);
                size = new Vector2(Screen.Width / ydashval, Screen.Width / zval);
            }

            texture.PixelInset = Rect.Around(Vector2.Zero, size);
        }
    }

    protected override void OnStart()
    {
        verticaltextures = verticalslider is null ? [] : [.. verticalslider.AllBelow<GuiTexture>()];
        allscreens = [.. Owner.AllBelow<GuiTexture>()];
        resolutionIndependent();
    }
}

/// <summary>Makes the widgets on its object let every press through to what lies behind them.</summary>
public sealed class GraphicIgnoreRaycast : Component
{
    protected override void OnCreated()
    {
        foreach (Component component in Owner.Components)
        {
            if (component is Widget widget) widget.CatchesPointer = false;
        }
    }
}

/// <summary>Writes its text to the log with every blank taken out.</summary>
public sealed class trimspace : Component
{
    public string Str1 = "I am legend";
    public List<char> chartrim = [' '];

    protected override void OnStart()
    {
        Str1 = Str1.Replace(" ", "", StringComparison.Ordinal);
        Log.Info(Str1);
    }
}
