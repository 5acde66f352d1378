namespace Korvex.Engine;

internal enum ContactChange
{
    Begins,
    Stays,
    Ends,
}

/// <summary>A pair of colliders that began, went on or ceased to touch in a step. The normal points from the first to the second.</summary>
internal readonly struct ContactEvent
{
    private static readonly Action<Component, Collider2D>[] Triggers =
    [
        static (receiver, other) => receiver.OnTriggerEnter2D(other),
        static (receiver, other) => receiver.OnTriggerStay2D(other),
        static (receiver, other) => receiver.OnTriggerExit2D(other),
    ];

    private static readonly Action<Component, Collision2D>[] Collisions =
    [
        static (receiver, hit) => receiver.OnCollisionEnter2D(hit),
        static (receiver, hit) => receiver.OnCollisionStay2D(hit),
        static (receiver, hit) => receiver.OnCollisionExit2D(hit),
    ];

    private readonly Collider2D first;
    private readonly Collider2D second;
    private readonly int firstStint;
    private readonly int secondStint;
    private readonly ContactChange change;
    private readonly bool isTrigger;
    private readonly Vector2 point;
    private readonly Vector2 normal;

    public ContactEvent(Collider2D first, Collider2D second, ContactChange change, bool isTrigger, Vector2 point, Vector2 normal)
    {
        (this.first, this.second, this.change, this.isTrigger, this.point, this.normal) = (first, second, change, isTrigger, point, normal);
        (firstStint, secondStint) = (first.Stint2D, second.Stint2D);
    }

    public void Deliver()
    {
        if (isTrigger)
        {
            Send(first, firstStint, second, Triggers[(int)change]);
            Send(second, secondStint, first, Triggers[(int)change]);
            return;
        }

        Send(first, firstStint, new Collision2D(second, first, point, -normal), Collisions[(int)change]);
        Send(second, secondStint, new Collision2D(first, second, point, normal), Collisions[(int)change]);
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
