namespace Korvex.Engine;

/// <summary>Holds destruction back until the end of a tick, so that callbacks never see half a scene.</summary>
internal static class Destruction
{
    private static readonly List<(SceneEntity Entity, double Due)> Doomed = [];

    public static void Schedule(SceneEntity entity, float delay) => Doomed.Add((entity, GameTime.After(delay)));

    public static void Run()
    {
        for (int i = 0; i < Doomed.Count; i++)
        {
            if (GameTime.HasReached(Doomed[i].Due)) Doomed[i].Entity.DestroyNow();
        }

        Doomed.RemoveAll(static doomed => doomed.Entity.IsDestroyed);
    }

    public static void Clear() => Doomed.Clear();
}
