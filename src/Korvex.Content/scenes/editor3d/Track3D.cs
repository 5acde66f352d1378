namespace Korvex.Content;

/// <summary>
/// A 3D-bike track read as a walk: decks and ramps in the campaign's look, each stretch a box that the wheels roll on,
/// tagged as ground, with the track's objects placed where the walk has reached.
/// </summary>
public sealed class Track3D(SceneObject level, ITrackLook look)
{
    public const float Thickness = 1;

    private readonly MeshBuilder decks = new();
    private readonly MeshBuilder ramps = new();
    private Vector2 at;
    private int stretches;

    public Vector2 At => at;

    public SceneObject Level => level;

    /// <summary>Begins the walk at a point, behind the bike's start.</summary>
    public Track3D StartAt(float x, float y = 0)
    {
        at = new Vector2(x, y);
        return this;
    }

    public Track3D Flat(float length) => Stretch(length, 0);

    public Track3D Climb(float degrees, float length) => Stretch(length, degrees);

    public Track3D Descent(float degrees, float length) => Stretch(length, -degrees);

    public Track3D Gap(float length, float drop = 0)
    {
        at += new Vector2(length, -drop);
        return this;
    }

    /// <summary>Puts an object on the track where the walk stands, raised by a height; its own position is an offset from there.</summary>
    public Track3D Place(SceneObject thing, float height = 0)
    {
        level.AddChild(thing);
        thing.LocalPosition += new Vector3(at.X, at.Y + height, 0);
        return this;
    }

    /// <summary>Ends the walk: the meshes of every deck and ramp.</summary>
    public void Build()
    {
        foreach ((string name, MeshBuilder builder) in (ReadOnlySpan<(string, MeshBuilder)>)[("Decks", decks), ("Ramps", ramps)])
        {
            if (builder.TriangleCount == 0) continue;

            level.AddChild(name).Add(new MeshRenderer { Mesh = builder.Build(), SharedMaterials = [TrackMaterials.Deck] });
        }
    }

    private Track3D Stretch(float length, float degrees)
    {
        float turn = float.DegreesToRadians(degrees);
        Vector2 end = at + new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * length;
        if (degrees == 0) look.Deck(decks, [at, end]);
        else look.Ramp(ramps, [at, end]);

        Vector2 middle = (at + end) / 2;
        Vector2 inward = new Vector2(MathF.Sin(turn), -MathF.Cos(turn)) * (Thickness / 2);
        SceneObject ground = level.AddChild($"Ground{++stretches}", (middle + inward).AtDepth());
        ground.Tag = Tags.Ground;
        ground.LocalAngles = new(0, 0, degrees);
        ground.Add(new BoxCollider3D { Size = new(length, Thickness, Stage.DeckWidth), Friction = 1 });
        at = end;
        return this;
    }
}
