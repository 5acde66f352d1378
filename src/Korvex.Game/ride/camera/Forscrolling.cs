namespace Korvex.Game;

/// <summary>Scrolls the picture on its object's surface sideways, for running water and drifting cloud.</summary>
public sealed class Forscrolling : Component
{
    public float speed;

    protected override void OnFrame()
    {
        if (Owner.Get<MeshRenderer>() is { } surface) surface.Material.PictureOffset = new Vector2(GameTime.Now * speed, 0);
    }
}
