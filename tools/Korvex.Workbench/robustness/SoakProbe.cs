using System.Collections;
using System.Diagnostics;
using System.Reflection;

namespace Korvex.Workbench;

/// <summary>One reading of what a long evening could pile up.</summary>
public sealed record SoakReading(string After, double ManagedMegabytes, double ProcessMegabytes, int Textures, int Buffers, int Bodies2D,
    int Bodies3D, int LiveWorlds2D, int LiveWorlds3D);

/// <summary>
/// Reads memory and the physics worlds from outside the engine: the worlds are held by the engine alone, so they are
/// looked at through reflection, and every world seen is followed by a weak reference to tell whether it is let go.
/// </summary>
public sealed class SoakProbe
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public;

    private static readonly Assembly Engine = typeof(Scene).Assembly;
    private static readonly PropertyInfo Native2D = Engine.GetType("Korvex.Engine.World2D")!.GetProperty("Native", Statics)!;
    private static readonly PropertyInfo Current3D = Engine.GetType("Korvex.Engine.Physics3D")!.GetProperty("World", Statics)!;

    private readonly List<WeakReference> worlds2D = [];
    private readonly List<WeakReference> worlds3D = [];

    /// <summary>Notes the worlds of the moment; call it once a scene so that none slips by unseen.</summary>
    public void Notice()
    {
        Follow(worlds2D, Native2D.GetValue(null));
        Follow(worlds3D, Native3D());
    }

    /// <param name="card">How many textures and buffers the renderer holds, when a window is open.</param>
    public SoakReading Read(string after, (int Textures, int Buffers) card)
    {
        Notice();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        double managed = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        double process = Process.GetCurrentProcess().WorkingSet64 / 1e6;
        int bodies2D = Count(Native2D.GetValue(null), "BodyList");
        int bodies3D = Count(Native3D(), "RigidBodies");
        return new(after, Math.Round(managed, 1), Math.Round(process, 1), card.Textures, card.Buffers, bodies2D, bodies3D, Alive(worlds2D), Alive(worlds3D));
    }

    /// <summary>The world of the active scene, which the engine makes on first use, as its next step would.</summary>
    private static object? Native3D()
    {
        object? ours = Current3D.GetValue(null);
        return ours?.GetType().GetProperty("World")!.GetValue(ours);
    }

    private static void Follow(List<WeakReference> seen, object? world)
    {
        if (world is not null && !seen.Any(reference => ReferenceEquals(reference.Target, world))) seen.Add(new WeakReference(world));
    }

    /// <summary>Worlds still reachable; a disposed 3D world that is still referenced counts, since it may keep its memory.</summary>
    private static int Alive(List<WeakReference> seen) => seen.Count(reference => reference.IsAlive);

    private static int Count(object? world, string listName)
    {
        Type? type = world?.GetType();
        object? list = type?.GetProperty(listName)?.GetValue(world) ?? type?.GetField(listName)?.GetValue(world);
        return list is IEnumerable items ? items.Cast<object>().Count() : throw new MissingMemberException(type?.Name, listName);
    }
}
