namespace Korvex.Desktop.Rendering;

/// <summary>
/// Counts frames for a cache of things on the graphics card and says which of them have gone unused too long. When
/// another scene comes up, what the one before left goes before its first picture: the driver keeps the memory it
/// frees for what comes next, so the level's meshes and art land where the menu's were instead of on top of them.
/// </summary>
internal struct UseClock(int framesKeptUnused)
{
    private int sceneStart = int.MinValue / 2;

    public int Frame { get; private set; }

    /// <summary>Whether this is the first frame of another scene, in which the one before's leftovers go.</summary>
    public readonly bool SceneJustChanged => Frame == sceneStart;

    public void NextFrame() => Frame++;

    /// <summary>The next frame belongs to another scene.</summary>
    public void SceneChanged() => sceneStart = Frame + 1;

    public readonly bool IsStale(int lastUsed) => Frame - lastUsed > framesKeptUnused || lastUsed < sceneStart;
}
