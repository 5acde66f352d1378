namespace Korvex.Tests.Content.Rigs;

/// <summary>A track's surface drawn as a walk: straight runs, bends to a slope and sheer drops, in one edge collider.</summary>
internal sealed class TestTrack
{
    private const float BendStep = 5;

    private readonly List<Vector2> points;
    private float heading;

    public TestTrack(float startX = -20) => points = [new(startX, 0)];

    public Vector2 End => points[^1];

    public int Edges => points.Count - 1;

    public TestTrack Line(float length)
    {
        points.Add(End + length * new Vector2(MathF.Cos(heading), MathF.Sin(heading)));
        return this;
    }

    /// <summary>Bends to a slope of the given degrees along an arc of the given radius, in short straight pieces.</summary>
    public TestTrack Bend(float toDegrees, float radius)
    {
        float turn = float.DegreesToRadians(toDegrees) - heading;
        int pieces = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(float.RadiansToDegrees(turn)) / BendStep));
        float piece = turn / pieces;
        for (int i = 0; i < pieces; i++)
        {
            heading += piece / 2;
            Line(2 * radius * MathF.Sin(MathF.Abs(piece) / 2));
            heading += piece / 2;
        }

        return this;
    }

    public TestTrack Drop(float height)
    {
        points.Add(End - new Vector2(0, height));
        return this;
    }

    public SceneObject Build(Scene scene)
    {
        SceneObject track = scene.Add("Track");
        track.Add(new EdgeCollider2D { Points = [.. points] });
        return track;
    }
}
