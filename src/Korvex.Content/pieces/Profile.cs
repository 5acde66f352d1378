namespace Korvex.Content;

/// <summary>
/// The top surface of a track piece as a walk of points in the level's plane. The same points make the piece's deck
/// and its edge collider, so what the player sees is what the bike rides.
/// </summary>
public sealed class Profile
{
    // Curves are cut into straight pieces of at most this turn.
    private const float BendStep = 5;

    private readonly List<Vector2> points;

    public Profile(Vector2 start, float degrees = 0) => (points, Heading) = ([start], degrees);

    public IReadOnlyList<Vector2> Points => points;

    public Vector2 End => points[^1];

    /// <summary>The slope at the end, in degrees; positive climbs.</summary>
    public float Heading { get; private set; }

    public Profile Line(float length)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Heading));
        points.Add(End + length * new Vector2(cos, sin));
        return this;
    }

    /// <summary>Bends to a new slope along an arc of the given radius.</summary>
    public Profile Bend(float toDegrees, float radius)
    {
        float turn = toDegrees - Heading;
        int pieces = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(turn) / BendStep));
        float piece = turn / pieces;
        float chord = 2 * radius * MathF.Sin(float.DegreesToRadians(MathF.Abs(piece)) / 2);
        for (int i = 0; i < pieces; i++)
        {
            Heading += piece / 2;
            Line(chord);
            Heading += piece / 2;
        }

        Heading = toDegrees;
        return this;
    }

    /// <summary>Goes straight to a point, taking the slope towards it.</summary>
    public Profile To(Vector2 point)
    {
        Vector2 along = point - End;
        Heading = float.RadiansToDegrees(MathF.Atan2(along.Y, along.X));
        points.Add(point);
        return this;
    }

    /// <summary>The points relative to an origin, as a piece's own collider wants them.</summary>
    public Vector2[] From(Vector2 origin) => [.. points.Select(point => point - origin)];
}
