namespace Korvex.Engine;

/// <summary>
/// How a scene is built. The builder may run on a worker thread while another scene ticks, so it only wires objects
/// together: it uses no engine service, and the meshes and pictures that it caches are made safely for several threads.
/// </summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);

/// <summary>The top-level objects of one scene and the light that they stand in.</summary>
public sealed class Scene(string name)
{
    private readonly List<SceneObject> roots = [];

    public string Name => name;

    public IReadOnlyList<SceneObject> Roots => roots;

    public Sky? Sky { get; set; }

    /// <summary>A low mist on top of the sky's own distance haze.</summary>
    public bool Fog { get; set; }

    /// <summary>The colour of the light that falls from above into the shade.</summary>
    public Colour AmbientSky { get; set; } = new(0.6f, 0.6f, 0.7f);

    internal bool IsRunning { get; private set; }

    public SceneObject Add(string name, Vector3 at = default) => Add(new SceneObject(name) { LocalPosition = at });

    public SceneObject Add(SceneObject root)
    {
        root.Attach(null, this);
        root.RefreshActivity();
        return root;
    }

    internal void List(SceneObject root) => roots.Add(root);

    internal void Unlist(SceneObject root) => roots.Remove(root);

    /// <summary>Brings the scene to life, with the objects that outlived the last one.</summary>
    internal void Run(IEnumerable<SceneObject> survivors)
    {
        SceneObject[] own = [.. roots];
        IsRunning = true;
        foreach (SceneObject survivor in survivors) Add(survivor);
        foreach (SceneObject root in own) root.MarkActivity();
        foreach (SceneObject root in own) root.RefreshComponents();
    }
}
