using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;

namespace Korvex.Engine;

/// <summary>The one physics world of the running scene, stepped once a tick on the game's thread.</summary>
internal static class World2D
{
    public const float Gravity = 9.81f;

    private static SolverIterations iterations = new()
    {
        VelocityIterations = 12,
        PositionIterations = 6,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    public static World Native { get; private set; } = Make();

    public static List<BodyHost> Hosts { get; } = [];

    public static List<Collider2D> Colliders { get; } = [];

    public static List<Joint2D> Joints { get; } = [];

    /// <summary>What joints tie to when they have no connected body.</summary>
    public static Body Ground { get; private set; } = Native.CreateBody();

    /// <summary>Starts afresh with an empty world, as a new run or a cleared scene needs.</summary>
    public static void Restart()
    {
        Native = Make();
        Ground = Native.CreateBody();
        Hosts.Clear();
        Colliders.Clear();
        Joints.Clear();
        Contacts2D.Restart();
        Layers2D.Restart();
    }

    public static void Step(float delta)
    {
        for (int i = 0; i < Hosts.Count; i++) Hosts[i].BeforeStep(delta);
        for (int i = 0; i < Joints.Count; i++) Joints[i].Build();
        for (int i = 0; i < Colliders.Count; i++) Colliders[i].FollowLayer();

        Native.Step(delta, ref iterations);

        SortByDepth();
        for (int i = 0; i < Hosts.Count; i++) Hosts[i].AfterStep();
        for (int i = 0; i < Hosts.Count; i++) Hosts[i].Settle();
    }

    private static World Make()
    {
        Settings.ContinuousPhysics = true;
        var world = new World(new nkast.Aether.Physics2D.Common.Vector2(0, -Gravity));
        world.ContactManager.BeginContact = Contacts2D.Begin;
        world.ContactManager.EndContact = Contacts2D.End;
        return world;
    }

    // Few bodies, nearly always in order already: an insertion sort that allocates nothing.
    private static void SortByDepth()
    {
        for (int i = 1; i < Hosts.Count; i++)
        {
            BodyHost moving = Hosts[i];
            int j = i - 1;
            for (; j >= 0 && Hosts[j].Depth > moving.Depth; j--) Hosts[j + 1] = Hosts[j];
            Hosts[j + 1] = moving;
        }
    }
}
