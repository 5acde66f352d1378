namespace Korvex.Game;

/// <summary>
/// Moves towards each waypoint in turn at a steady speed, over and over or once; the player's object rides along as a
/// child of this object's parent while it touches it.
/// </summary>
public sealed class Loopmove : Component
{
    public SceneObject[] waypoints = [];
    public float waypointRadius = 1;
    public bool loop;
    public float speed = 2;
    private int targetwaypoint;

    public int Target => targetwaypoint;

    protected override void OnStart() => targetwaypoint = 0;

    protected override void OnFrame()
    {
        if (waypoints.Length == 0) return;

        if (Vector3.Distance(Owner.Position, waypoints[targetwaypoint].Position) <= waypointRadius && ++targetwaypoint == waypoints.Length)
        {
            targetwaypoint = 0;
            if (!loop) Enabled = false;
        }

        // Also in the frame in which the last point was passed: one step back towards the first.
        Owner.Position = Towards(Owner.Position, waypoints[targetwaypoint].Position, speed * GameTime.Delta);
    }

    protected override void OnCollisionStay(Collision3D collision)
    {
        if (collision.Object.Tag == Tags.Player && collision.Object.Parent != Owner.Parent) collision.Object.Reparent(Owner.Parent);
    }

    protected override void OnCollisionExit(Collision3D collision)
    {
        if (collision.Object.Tag == Tags.Player) collision.Object.Reparent(null);
    }

    private static Vector3 Towards(Vector3 from, Vector3 to, float most)
    {
        Vector3 way = to - from;
        float length = way.Length();
        return length <= most || length < 1e-6f ? to : from + way / length * most;
    }
}
