/*
 * Builds a chain of objects in which each hangs from the one before: root, pivot, arm, ball. The
 * Pend component sits on the pivot, so turning that one object carries the arm mesh, the ball mesh
 * and the ball's circle collider together. The gantry is a separate child of the root and stays
 * still.
 */
namespace Korvex.Content;

/// <summary>A striped wrecking ball on a gantry, swinging along the track high over the rider's head: jump and it hits.</summary>
public static class PendulumPiece
{
    /// <summary>
    /// Hanging straight down, the ball's underside is 7.6 - 3.6 - 0.7 = 3.3 above the root.
    /// </summary>
    private const float PivotHeight = 7.6f;
    private const float Arm = 3.6f;
    private const float BallRadius = 0.7f;

    public static SceneObject Make(Vector2 at)
    {
        var root = new SceneObject("Pendulum") { LocalPosition = at.AtDepth() };
        root.AddChild(PieceKit.Shown("Gantry", Gantry()));
        SceneObject pivot = root.AddChild("Pivot", new Vector3(0, PivotHeight, 0));
        pivot.Add(new Pend { angle = -50, speed = 1.5f, Angles = Vector3.UnitZ });
        var swung = new MeshBuilder();
        swung.Cylinder(Vector3.Zero, new Vector3(0, -Arm, 0), 0.05f, ObjectKit.DarkSteel, 6);
        SceneObject arm = pivot.AddChild(PieceKit.Shown("Arm", swung.Build()));
        var ball = new MeshBuilder();
        ball.Ball(Vector3.Zero, new Vector3(BallRadius), ObjectKit.HazardDark, 14);
        ball.Cylinder(new(0, -0.12f, 0), new(0, 0.12f, 0), BallRadius + 0.02f, ObjectKit.Hazard, 16);
        SceneObject weight = arm.AddChild(PieceKit.Shown(ObjectNames.Ball, ball.Build(), new Vector3(0, -Arm, 0)));
        weight.Add(new CircleCollider2D { Radius = BallRadius });
        return root;
    }

    private static Mesh Gantry()
    {
        var builder = new MeshBuilder();
        foreach (float z in (float[])[-Stage.DeckWidth / 2 - 0.4f, Stage.DeckWidth / 2 + 0.4f])
        {
            // Centre 2.8 and height 9.6 run each post from 2 below the root up to the pivot
            // height.
            builder.Box(new Vector3(0, PivotHeight / 2 - 1, z), new Vector3(0.3f, PivotHeight + 2, 0.3f), ObjectKit.DarkSteel);
        }

        builder.Box(new Vector3(0, PivotHeight + 0.1f, 0), new Vector3(0.3f, 0.3f, Stage.DeckWidth + 1.2f), ObjectKit.Hazard);
        return builder.Build();
    }
}
