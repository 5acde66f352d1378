/*
 * Gives circles, boxes and open lines their shapes in the physics library. Setting a dimension
 * stores it and calls the inherited Rebuild. Each MakeShapes override returns shapes already moved
 * into the given pose, boxes and lines through Shapes2D.Placed.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Korvex.Engine;

public sealed class CircleCollider2D : Collider2D
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    } = 0.5f;

    /// <summary>
    /// Ignores the pose's angle, since turning a circle about its centre changes nothing.
    /// </summary>
    private protected override IEnumerable<Shape> MakeShapes(Pose2D placement) =>
        [new CircleShape(Radius, Density) { Position = placement.Position.ToNative() }];
}

/// <summary>A rectangle centred on the offset, turned with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    } = Vector2.One;

    private protected override IEnumerable<Shape> MakeShapes(Pose2D placement)
    {
        Vector2 half = Size / 2;
        // Counter-clockwise from the lower left: size (2, 1) starts at (-1, -0.5).
        Vector2[] corners = [new(-half.X, -half.Y), new(half.X, -half.Y), half, new(-half.X, half.Y)];
        return [new PolygonShape(Shapes2D.Placed(corners, placement), Density)];
    }
}

/// <summary>An open line through its points, such as a track's surface. It collides on both sides.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    /// <summary>
    /// Changing an element in place bypasses the setter, so assign an array to rebuild.
    /// </summary>
    public Vector2[] Points
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    } = [];

    /// <summary>
    /// Fewer than two points span no segment, so they yield no shape.
    /// </summary>
    private protected override IEnumerable<Shape> MakeShapes(Pose2D placement) =>
        Points.Length < 2 ? [] : [new ChainShape(Shapes2D.Placed(Points, placement), createLoop: false)];
}

internal static class Shapes2D
{
    /// <summary>
    /// Turns, then shifts: (1, 0) at (5, 0) turned 90° lands on (5, 1).
    /// </summary>
    public static Vertices Placed(IEnumerable<Vector2> points, Pose2D placement) =>
        [.. points.Select(point => placement.ToWorld(point).ToNative())];
}
