namespace Korvex.Content;

/// <summary>A span lying tilted down in a gap: once the front wheel passes its trigger, it glides up into line with the deck.</summary>
public static class GlidingSpanPiece
{
    // At full throttle the span is in line, its near end within a few centimetres of the deck, by the time the bike is there.
    private const float Lead = 15;
    private const float Rate = 5;

    public static SceneObject Make(Vector2 at, float gap)
    {
        var root = new SceneObject("GlidingSpan") { LocalPosition = at.AtDepth() };
        float length = gap - 0.2f;
        SceneObject goal = root.AddChild(ObjectNames.Marker, new Vector3(0.1f, 0, 0));
        SceneObject span = root.AddChild(ObjectKit.Plate(ObjectNames.Span, length, new Vector3(0.6f, -2.2f, 0)));
        span.LocalAngles = new Vector3(0, 0, -25);
        SceneObject trigger = ObjectKit.Trigger(root, "GlideTrigger", new Vector3(-Lead, 0, 0));
        trigger.Add(new AngleRotateTrigger { objectToMove = span, targetObj = goal, duration = Rate });
        return root;
    }
}
