namespace Korvex.Workbench;

/// <summary>Finds the level whose scene holds the most objects: the one the bench measures unless told otherwise.</summary>
public static class HeaviestLevel
{
    public static (int World, int Level, int Objects) Find()
    {
        (int, int, int) heaviest = (1, 1, 0);
        foreach (int world in new[] { 1, 2 })
        {
            for (int level = 1; level <= RideWorlds.LevelCount(world); level++)
            {
                int objects = Count(world, level);
                if (objects > heaviest.Item3) heaviest = (world, level, objects);
            }
        }

        return heaviest;
    }

    private static int Count(int world, int level)
    {
        using GameRun run = GameRun.Start(SceneNames.Ride, prepare: () => RideRun.Choose(world, level, from: null));
        run.Tick();
        return run.Scene.Roots.Sum(root => root.Tree().Count(part => part.IsActive));
    }
}
