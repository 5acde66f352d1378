namespace Korvex.Engine;

/// <summary>A tree of objects that is built once, on first use and on any thread, and copied as often as needed.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    private readonly Lock building = new();
    private SceneObject? original;

    public string Name => name;

    /// <summary>The tree that copies are taken from. It never runs.</summary>
    public SceneObject Original
    {
        get
        {
            lock (building) return original ??= Build();
        }
    }

    /// <summary>
    /// Lets go of the tree that copies are taken from; the next copy builds it afresh. Copies already made keep
    /// whatever they share with it.
    /// </summary>
    public void Forget()
    {
        lock (building) original = null;
    }

    /// <summary>A copy that belongs to no scene yet, for wiring into a scene or a larger template.</summary>
    public SceneObject Make() => ObjectCopier.Copy(Original);

    /// <summary>Puts a copy into the running scene, where the template itself stands.</summary>
    public SceneObject Spawn() => Scenes.Active.Add(Make());

    public SceneObject Spawn(Vector3 position) => Spawn(position, Quaternion.Identity);

    public SceneObject Spawn(Vector3 position, Quaternion rotation) => Original.Copy(position, rotation);

    private SceneObject Build()
    {
        var root = new SceneObject(name);
        build(root);
        return root;
    }
}
