namespace Korvex.Game;

/// <summary>Switches an object and every object under it, each on its own, so that none stays off that was off before.</summary>
internal static class Subtree
{
    public static void Switch(SceneObject top, bool on)
    {
        top.Switch(on);
        foreach (SceneObject child in top.Children) Switch(child, on);
    }
}
