namespace Korvex.Content;

// The 3D bike's lift, spring, pendulum, respawning block and reset zone.
public static partial class Obstacles3D
{
    public const string LiftPlatform = "LiftPlatform";

    /// <summary>A platform that starts along its waypoints when the bike lands on it and is back at its start 10 s after it leaves.</summary>
    public static SceneObject Lift(Vector3 at, float length, params Vector3[] waypoints)
    {
        var root = new SceneObject("Lift") { LocalPosition = at };
        SceneObject platform = root.AddChild(LiftPlatform, new Vector3(length / 2, 0, 0));
        SceneObject[] points = [.. waypoints.Select((point, i) => root.AddChild($"Waypoint{i + 1}", point + new Vector3(length / 2, 0, 0)))];
        platform.Add(new Loopmove { waypoints = points, speed = 2, waypointRadius = 0.1f, Enabled = false });
        SceneObject deck = platform.AddChild(Slab("LiftDeck", Vector3.Zero, length, ObjectKit.Steel));
        deck.Add(new enabellift());
        deck.Add(new Disablelift());
        return root;
    }

    /// <summary>A spring pad that rises once when first touched and throws the 3D bike's body; the scene names the body.</summary>
    public static SceneObject Spring(Vector3 at, SceneObject? bikeBody = null, float force = 400, float rise = 0.6f)
    {
        SceneObject spring = Slab("Spring", at + new Vector3(1, 0, 0), 2, Paint.Shiny(0x3fc46a));
        spring.Add(new springPush { bikeBody = bikeBody, force = force, Delay = 0.1f, totalTime = rise });
        return spring;
    }

    /// <summary>A pad that sets every waiting pendulum swinging, and a wrecking ball on a gantry that waits for it.</summary>
    public static SceneObject PendulumTrigger(Vector3 at, float ahead = 8)
    {
        var root = new SceneObject("PendulumTrigger") { LocalPosition = at };
        SceneObject pad = root.AddChild(Slab("Pad", new Vector3(1, 0, 0), 2, ObjectKit.Hazard));
        pad.Add(new pendulumTrigger());
        SceneObject pendulum = root.AddChild(PendulumPiece.Make(new Vector2(ahead, 0)));
        pendulum.Part("Pivot").Need<Pend>().pendTrigger = pad;
        pendulum.Part(ObjectNames.Ball).Add(new SphereCollider3D { Radius = 0.7f });
        return root;
    }

    /// <summary>A loose block that is put back at its start every five seconds.</summary>
    public static SceneObject RespawningBlock(Vector3 at)
    {
        SceneObject block = Loose("RespawningBlock", at);
        block.Add(new createcubes());
        return block;
    }

    /// <summary>A loose block, and under the deck a zone named "Reset" that puts it back whenever it falls in.</summary>
    public static SceneObject ResetZone(Vector3 at, float length = 20, float depth = 6)
    {
        var root = new SceneObject("ResetZone") { LocalPosition = at };
        SceneObject zone = root.AddChild(Resetpos.Zone, new Vector3(length / 2, -depth, 0));
        zone.Add(new BoxCollider3D { Size = new Vector3(length, 1, Width * 3), IsTrigger = true });
        root.AddChild(Loose("ReturningBlock", new Vector3(1, 0.4f, 0))).Add(new Resetpos());
        return root;
    }

    private static SceneObject Loose(string name, Vector3 at)
    {
        var builder = new MeshBuilder();
        builder.Box(Vector3.Zero, new Vector3(0.8f), ObjectKit.Wood, 0.05f);
        SceneObject block = PieceKit.Shown(name, builder.Build(), at);
        block.Add(new BoxCollider3D { Size = new Vector3(0.8f) });
        block.Add(new Body3D { Mass = 5 });
        return block;
    }
}
