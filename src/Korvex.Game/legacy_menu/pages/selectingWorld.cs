namespace Korvex.Game;

/// <summary>A small world button drawn with the immediate GUI; the old menu gave it nothing to do.</summary>
public sealed class selectingWorld : Component
{
    private static readonly Rect Area = new(10, 70, 50, 30);

    public Picture? btnTexture;

    protected override void OnGui() => Gui.Button(Area, btnTexture);
}
