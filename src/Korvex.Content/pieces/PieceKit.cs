namespace Korvex.Content;

/// <summary>
/// The shape that every ridden piece has: a root, a mesh child that is the deck, and under it one child carrying the
/// edge collider of the same surface. A crash turns the piece's colliders by that shape.
/// </summary>
public static class PieceKit
{
    public static SceneObject Ridden(string name, Profile surface, ITrackLook look, bool isRamp, bool onStilts = true)
    {
        Vector2 origin = surface.Points[0];
        Vector2[] local = surface.From(origin);
        var builder = new MeshBuilder();
        if (isRamp) look.Ramp(builder, local);
        else look.Deck(builder, local);
        if (onStilts) look.Supports(builder, local, Stage.WaterLevel - origin.Y, origin.X);

        var root = new SceneObject(name) { LocalPosition = origin.AtDepth() };
        SceneObject deck = root.AddChild(Shown(PieceNames.Deck, builder.Build()));
        SceneObject collider = deck.AddChild(new SceneObject(PieceNames.Surface) { Tag = Tags.Ground });
        collider.Add(new EdgeCollider2D { Points = local });
        root.Add(new CollisionConverter());
        return root;
    }

    /// <summary>An object that draws a mesh with the track's material.</summary>
    public static SceneObject Shown(string name, Mesh mesh, Vector3 at = default, Material? material = null)
    {
        var shown = new SceneObject(name) { LocalPosition = at };
        shown.Add(new MeshRenderer { Mesh = mesh, SharedMaterials = [material ?? TrackMaterials.Deck] });
        return shown;
    }

    /// <summary>A box that notices what passes through it and stops nothing.</summary>
    public static SceneObject BoxTrigger(string name, Vector3 at, Vector2 size, string tag = "")
    {
        var trigger = new SceneObject(name) { LocalPosition = at, Tag = tag };
        trigger.Add(new BoxCollider2D { Size = size, IsTrigger = true });
        return trigger;
    }

    public static SceneObject RoundTrigger(string name, Vector3 at, float radius)
    {
        var trigger = new SceneObject(name) { LocalPosition = at };
        trigger.Add(new CircleCollider2D { Radius = radius, IsTrigger = true });
        return trigger;
    }
}
