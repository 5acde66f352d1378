namespace Korvex.Engine;

/// <summary>The running scene's 3D physics: layers that pass through each other, gravity and ray casts.</summary>
public static class Physics3D
{
    private const int LayerCount = 32;

    private static readonly uint[] Ignored = new uint[LayerCount];
    private static World3D? world;

    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>The world of the running scene, made afresh when the scene has changed.</summary>
    internal static World3D World
    {
        get
        {
            if (world?.Scene != Scenes.Active) world = World3D.Replace(world, Scenes.Active);
            return world;
        }
    }

    /// <summary>Lets two layers pass through each other, or meet again; resting contacts between them end at once.</summary>
    public static void IgnoreLayers(int first, int second, bool ignore = true)
    {
        if (ignore) (Ignored[first], Ignored[second]) = (Ignored[first] | 1u << second, Ignored[second] | 1u << first);
        else (Ignored[first], Ignored[second]) = (Ignored[first] & ~(1u << second), Ignored[second] & ~(1u << first));
        world?.DropIgnoredContacts();
    }

    public static bool AreIgnored(int first, int second) => (Ignored[first] & 1u << second) != 0;

    /// <summary>The nearest collider along a ray on one of the masked layers, triggers included; bodies need not move first.</summary>
    public static RayHit3D? RayCast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = ~0) =>
        World.RayCast(ray, maxDistance, layerMask);

    /// <summary>The running scene is about to be torn down: its world need not take its bodies out one by one.</summary>
    internal static void Retire()
    {
        if (world?.Scene == Scenes.Active) world.Retire();
    }

    /// <summary>One physics step of the tick, with its contact and trigger events delivered after it.</summary>
    internal static void Step(float seconds) => World.Step(seconds);

    /// <summary>Lets go of the world and the layer settings at the end of a run; presses that no widget takes reach the colliders.</summary>
    internal static void Clear()
    {
        world?.Dispose();
        world = null;
        Array.Clear(Ignored);
        Gravity = new(0, -9.81f, 0);
        PointerTargets.Find = ColliderUnder;
    }

    // A press lands on the nearest collider under it, seen through the topmost camera that sees one there.
    private static SceneObject? ColliderUnder(Vector2 point)
    {
        foreach (Camera camera in Camera.All.OrderByDescending(camera => camera.Order))
        {
            if (RayCast(camera.RayThrough(point), float.PositiveInfinity, camera.Layers) is { } hit) return hit.Object;
        }

        return null;
    }
}
