namespace Korvex.Engine;

/// <summary>A pair of colliders that began or ceased to touch in a step. The normal points from the first to the second.</summary>
internal readonly struct ContactEvent
{
    private static readonly Action<Component, Collider2D> TriggerEnter = static (receiver, other) => receiver.OnTriggerEnter2D(other);
    private static readonly Action<Component, Collider2D> TriggerExit = static (receiver, other) => receiver.OnTriggerExit2D(other);
    private static readonly Action<Component, Collision2D> CollisionEnter = static (receiver, hit) => receiver.OnCollisionEnter2D(hit);
    private static readonly Action<Component, Collision2D> CollisionExit = static (receiver, hit) => receiver.OnCollisionExit2D(hit);

    private readonly Collider2D first;
    private readonly Collider2D second;
    private readonly int firstStint;
    private readonly int secondStint;
    private readonly bool begins;
    private readonly bool isTrigger;
    private readonly Vector2 point;
    private readonly Vector2 normal;

    public ContactEvent(Collider2D first, Collider2D second, bool begins, bool isTrigger, Vector2 point, Vector2 normal)
    {
        (this.first, this.second, this.begins, this.isTrigger, this.point, this.normal) = (first, second, begins, isTrigger, point, normal);
        (firstStint, secondStint) = (first.Stint2D, second.Stint2D);
    }

    public void Deliver()
    {
        if (isTrigger)
        {
            Send(first, firstStint, second, begins ? TriggerEnter : TriggerExit);
            Send(second, secondStint, first, begins ? TriggerEnter : TriggerExit);
            return;
        }

        Send(first, firstStint, new Collision2D(second, first, point, -normal), begins ? CollisionEnter : CollisionExit);
        Send(second, secondStint, new Collision2D(first, second, point, normal), begins ? CollisionEnter : CollisionExit);
    }

    /// <summary>To the collider's object and, when the collider sits on a child, to its body's object too.</summary>
    private static void Send<T>(Collider2D own, int stint, T argument, Action<Component, T> callback)
    {
        if (!IsCurrent(own, stint)) return;

        SendTo(own.Owner, own, stint, argument, callback);
        if (own.Body?.Owner is { } bodyObject && bodyObject != own.Owner) SendTo(bodyObject, own, stint, argument, callback);
    }

    private static void SendTo<T>(SceneObject receiver, Collider2D own, int stint, T argument, Action<Component, T> callback)
    {
        IReadOnlyList<Component> components = receiver.Components;
        for (int i = 0; i < components.Count && IsCurrent(own, stint); i++) components[i].Notify(callback, argument);
    }

    // A collider switched off, or off and on again, since the step has nothing more to hear about that contact.
    private static bool IsCurrent(Collider2D own, int stint) => own.IsRunning && own.Stint2D == stint;
}
