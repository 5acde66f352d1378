namespace Korvex.Game;

/// <summary>Fits the widget on its own object to the screen's width; under any parent but "NewLevelComplete" it is renamed first.</summary>
public sealed class fittext : Component
{
    public Widget? aa;

    protected override void OnStart()
    {
        if (Owner.Parent is { Name: not SceneNames.LevelComplete3D } parent) Owner.Name = Name + "a_" + parent.Name;
        aa = GUIItils.FindAndFit(Name);
    }
}

/// <summary>Fits every widget of its object and below to the screen: the one tagged "bg" fills it, the others keep their shape.</summary>
public sealed class FixItFit : Component
{
    public const string BackgroundTag = "bg";

    public SceneObject? verticalslider;
    public List<Widget> verticaltextures = [];
    public List<Widget> allscreens = [];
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
        foreach (Widget widget in allscreens)
        {
            if (widget.Tag == BackgroundTag)
            {
                widget.Size = Screen.Size;
                continue;
            }

            buttoncalculations(widget.Size.X, widget.Size.Y, GUIItils.DesignWidth, GUIItils.DesignHeight);
            widget.Size = new Vector2(Screen.Width / ydashval, Screen.Width / zval);
        }
    }

    protected override void OnStart()
    {
        verticaltextures = verticalslider is null ? [] : [.. verticalslider.AllBelow<Widget>()];
        allscreens = [.. Owner.AllBelow<Widget>()];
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
