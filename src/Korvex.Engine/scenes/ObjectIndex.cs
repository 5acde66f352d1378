namespace Korvex.Engine;

/// <summary>The active objects by name or by tag.</summary>
internal sealed class ObjectIndex
{
    public static readonly ObjectIndex Names = new();
    public static readonly ObjectIndex Tags = new();

    private readonly Dictionary<string, List<SceneObject>> objects = [];

    public static void Update(SceneObject changed)
    {
        Names.Move(changed, changed.IsActive ? "" : changed.Name, changed.IsActive ? changed.Name : "");
        Tags.Move(changed, changed.IsActive ? "" : changed.Tag, changed.IsActive ? changed.Tag : "");
    }

    public SceneObject? First(string key) => objects.GetValueOrDefault(key)?[0];

    /// <summary>Files an object under another key; the empty key is not filed.</summary>
    public void Move(SceneObject moved, string from, string to)
    {
        if (objects.TryGetValue(from, out var old) && old.Remove(moved) && old.Count == 0) objects.Remove(from);
        if (to.Length == 0) return;

        if (!objects.TryGetValue(to, out var list)) objects[to] = list = [];
        list.Add(moved);
    }
}
