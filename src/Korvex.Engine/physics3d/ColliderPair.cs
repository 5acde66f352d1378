namespace Korvex.Engine;

/// <summary>Two colliders in the same order every run, so that a touch is counted once.</summary>
internal readonly record struct ColliderPair(Collider3D First, Collider3D Second)
{
    public static ColliderPair Of(Collider3D one, Collider3D other) => one.Serial < other.Serial ? new(one, other) : new(other, one);

    public bool Holds(Collider3D collider) => First == collider || Second == collider;

    public bool BothRunning => First.IsRunning && Second.IsRunning;
}
