namespace Korvex.Content;

/// <summary>A span hanging down from the far side of a gap: a wheel on its trigger swings it up across for a few seconds.</summary>
public static class SwingingSpanPiece
{
    private const float Lead = 14;
    private const float Rate = 8;
    private const float Delay = 0.2f;
    private const float TriggerHeight = 4;
    private const float TriggerBelow = 2;

    public static SceneObject Make(Vector2 at, float gap)
    {
        var root = new SceneObject("SwingingSpan") { LocalPosition = at.AtDepth() };
        SceneObject goal = root.AddChild(ObjectNames.Marker, new Vector3(gap, 0, 0));
        SceneObject hinge = root.AddChild("Hinge", new Vector3(gap, 0, 0));
        hinge.LocalAngles = new Vector3(0, 0, 90);
        hinge.AddChild(ObjectKit.Plate(ObjectNames.Span, gap - 0.1f, new Vector3(-gap + 0.1f, 0, 0)));

        // The trigger hangs on the span, placed where the approach is while the span still hangs down.
        var trigger = new SceneObject("SwingTrigger") { Tag = TrackTags.MoveObj };
        trigger.Add(new BoxCollider2D { Size = new(1, TriggerHeight + TriggerBelow), IsTrigger = true });
        trigger.Add(new circleComponent1 { targetObj = goal, duration = Rate, delay = Delay });
        hinge.AddChild(trigger);
        trigger.Position = new Vector3(at.X - Lead, at.Y + (TriggerHeight - TriggerBelow) / 2, 0);
        trigger.Rotation = Quaternion.Identity;
        return root;
    }
}
