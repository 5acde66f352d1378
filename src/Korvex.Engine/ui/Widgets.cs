namespace Korvex.Engine;

/// <summary>The widgets on show, in drawing order: layers from the lowest order up, each depth first from its root.</summary>
public static class Widgets
{
    private static readonly List<(Widget Widget, int Order)> Shown = [];
    private static readonly List<WidgetLayer> Layers = [];

    /// <summary>The topmost widget that catches the pointer at a screen point, in pixels from the bottom left.</summary>
    public static Widget? At(Vector2 screenPoint)
    {
        Gather();
        return TopAt(screenPoint);
    }

    /// <summary>A widget of a kind on show on an object of that name, for tests and the workbench.</summary>
    public static T? Find<T>(string objectName) where T : Widget
    {
        Gather();
        foreach ((Widget widget, _) in Shown)
        {
            if (widget is T found && widget.Name == objectName) return found;
        }

        return null;
    }

    /// <summary>Puts this frame's widgets on the canvas, which starts empty.</summary>
    internal static void Draw()
    {
        Canvas.Clear();
        Gather();
        foreach ((Widget widget, int order) in Shown) widget.Guarded(static (self, at) => ((Widget)self).Draw(at), order);
    }

    internal static IReadOnlyList<(Widget Widget, int Order)> Gather()
    {
        Shown.Clear();
        Layers.Clear();
        Layers.AddRange(WidgetLayer.All);

        // A stable sort, so that layers of one order keep the order in which they were enabled.
        for (int i = 1; i < Layers.Count; i++)
        {
            WidgetLayer moving = Layers[i];
            int j = i - 1;
            for (; j >= 0 && Layers[j].Order > moving.Order; j--) Layers[j + 1] = Layers[j];
            Layers[j + 1] = moving;
        }

        for (int i = 0; i < Layers.Count; i++) Walk(Layers[i].Owner, Layers[i]);
        return Shown;
    }

    internal static Widget? TopAt(Vector2 point)
    {
        for (int i = Shown.Count - 1; i >= 0; i--)
        {
            Widget widget = Shown[i].Widget;
            if (widget.CatchesPointer && widget.Shows(point)) return widget;
        }

        return null;
    }

    private static void Walk(SceneObject node, WidgetLayer layer)
    {
        if (!node.IsActive) return;

        // An inner layer draws its own widgets at its own order.
        if (node != layer.Owner && node.Get<WidgetLayer>() is not null) return;

        // Index loops: this runs for every object of every layer on every tick, and enumerators would be boxed.
        IReadOnlyList<Component> components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { IsRunning: true } widget) Shown.Add((widget, layer.Order));
        }

        IReadOnlyList<SceneObject> children = node.Children;
        for (int i = 0; i < children.Count; i++) Walk(children[i], layer);
    }
}
