namespace Korvex.Content;

/// <summary>
/// A full loop that the bike rides round on its inside. Its way in (the rising half) and its way out (the falling
/// half and the deck after it) are two colliders that gates swap as the bike goes round, since each would block the other.
/// </summary>
public static class LoopPiece
{
    private const float Exit = 6;
    private const float StepDegrees = 10;

    /// <summary>Builds the loop from its foot; the track goes on from the returned point.</summary>
    public static (SceneObject Loop, Vector2 End) Make(Vector2 foot, float radius, ITrackLook look)
    {
        Vector2 centre = foot + new Vector2(0, radius);
        Profile rising = Arc(centre, radius, -90, 90);
        Profile falling = Arc(centre, radius, 90, 270).Line(Exit);

        var loop = new SceneObject("Loop") { LocalPosition = foot.AtDepth() };
        SceneObject entry = Half(PieceNames.LoopEntry, rising, foot, look);
        SceneObject exit = Half(PieceNames.LoopExit, falling, foot, look);
        loop.Add(new CollisionConverter());
        loop.AddChild(entry);
        loop.AddChild(exit);
        SceneObject entryCollider = entry.Children[0], exitCollider = exit.Children[0];
        exitCollider.SwitchOff();

        Gate(loop, "LoopReady", new Vector2(-radius - 3, 1.5f), new Vector2(0.5f, 3), LoopGate.Move.Ready, entryCollider, exitCollider);
        Gate(loop, "LoopTop", new Vector2(0, 2 * radius - 1), new Vector2(0.5f, 2), LoopGate.Move.OpenExit, entryCollider, exitCollider);
        Gate(loop, "LoopHalfway", new Vector2(-radius + 1, radius), new Vector2(2, 0.5f), LoopGate.Move.CloseEntry, entryCollider, exitCollider);
        return (loop, falling.End);
    }

    private static Profile Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees)
    {
        var arc = new Profile(centre + radius * Direction(fromDegrees), fromDegrees + 90);
        for (float at = fromDegrees + StepDegrees; at <= toDegrees + 0.01f; at += StepDegrees) arc.To(centre + radius * Direction(at));
        return arc;
    }

    private static Vector2 Direction(float degrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    // A mesh child with its one collider child, placed in the loop's own space.
    private static SceneObject Half(string name, Profile surface, Vector2 foot, ITrackLook look)
    {
        var builder = new MeshBuilder();
        Vector2[] local = surface.From(foot);
        look.Ramp(builder, local);
        SceneObject half = PieceKit.Shown(name, builder.Build());
        half.AddChild(new SceneObject(PieceNames.Surface) { Tag = Tags.Ground }).Add(new EdgeCollider2D { Points = local });
        return half;
    }

    private static void Gate(SceneObject loop, string name, Vector2 at, Vector2 size, LoopGate.Move move, SceneObject entry, SceneObject exit)
    {
        SceneObject gate = loop.AddChild(PieceKit.BoxTrigger(name, at.AtDepth(), size));
        gate.Add(new LoopGate { entry = entry, exit = exit, action = move });
    }
}
