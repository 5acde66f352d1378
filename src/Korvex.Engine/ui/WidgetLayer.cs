namespace Korvex.Engine;

/// <summary>
/// The root of a set of widgets, drawn in screen pixels. Its order interleaves with the cameras' orders: a layer is
/// drawn over the cameras of lower order and under those of higher order, and the higher layer catches the pointer first.
/// </summary>
public sealed class WidgetLayer : Listed<WidgetLayer>
{
    public int Order { get; set; }
}
