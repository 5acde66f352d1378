namespace Korvex.Engine;

/// <summary>A named node of a scene with a pose, children and components. It does nothing until it is in a running scene.</summary>
public sealed partial class SceneObject(string name) : SceneEntity
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name
    {
        get;
        set
        {
            if (IsActive) ObjectIndex.Names.Move(this, field, value);
            field = value;
        }
    } = name;

    public string Tag
    {
        get;
        set
        {
            if (IsActive) ObjectIndex.Tags.Move(this, field, value);
            field = value;
        }
    } = "";

    /// <summary>0 to 31. Decides which cameras draw the object and what it collides with.</summary>
    public int Layer { get; set; }

    /// <summary>What a fade changes: it multiplies the alpha of everything drawn on this object and below it.</summary>
    public float Opacity { get; set; } = 1;

    public float WorldOpacity => Opacity * (Parent?.WorldOpacity ?? 1);

    public SceneObject? Parent { get; private set; }

    /// <summary>The topmost ancestor; the object itself at the top level.</summary>
    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool IsOn { get; private set; } = true;

    /// <summary>Switched on, under ancestors that are all on, in a running scene.</summary>
    public bool IsActive { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The scene that lists this as a top-level object.</summary>
    internal Scene? Home { get; set; }

    internal bool OutlivesScene { get; private set; }

    /// <summary>The active object of that name; the first to become active when there are several.</summary>
    public static SceneObject? Find(string name) => ObjectIndex.Names.First(name);

    public static SceneObject? FindTagged(string tag) => ObjectIndex.Tags.First(tag);

    public void SwitchOn() => Switch(true);

    public void SwitchOff() => Switch(false);

    public void Switch(bool on)
    {
        IsOn = on;
        RefreshActivity();
    }

    /// <summary>Lets this top-level object live on through scene loads.</summary>
    public void KeepAcrossScenes() => OutlivesScene = true;

    /// <summary>Adds an empty child at a local position.</summary>
    public SceneObject AddChild(string name, Vector3 at = default) => AddChild(new SceneObject(name) { LocalPosition = at });

    /// <summary>Hangs an object under this one with its local pose unchanged.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Attach(this, null);
        child.RefreshActivity();
        return child;
    }

    /// <summary>Hangs this object under another, or with null at the scene's top level, and keeps its world pose.</summary>
    public void Reparent(SceneObject? parent)
    {
        if (parent == Parent || IsDestroyed) return;

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        Attach(parent, parent is null ? Scenes.Active : null);
        (Position, Rotation, Scale) = (position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Adds a fully wired component; on an active object it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Delivers a named message to the running components of this object.</summary>
    public void Send(string message, string argument = "")
    {
        for (int i = 0; i < components.Count; i++)
        {
            components[i].Notify(static (receiver, sent) => receiver.OnMessage(sent.message, sent.argument), (message, argument));
        }
    }

    /// <summary>Delivers a named message to this object and then to each of its ancestors.</summary>
    public void SendUpwards(string message)
    {
        Send(message);
        Parent?.SendUpwards(message);
    }

    /// <summary>Copies this object and all below it to the top level of the running scene, at the same world pose.</summary>
    public SceneObject Copy() => Copy(Position, Rotation);

    public SceneObject Copy(Vector3 position, Quaternion rotation)
    {
        SceneObject copy = ObjectCopier.Copy(this);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (position, rotation, Scale);
        return Scenes.Active.Add(copy);
    }

    public override string ToString() => Path;

    internal void Attach(SceneObject? parent, Scene? home)
    {
        Parent?.children.Remove(this);
        Home?.Unlist(this);
        (Parent, Home) = (parent, home);
        parent?.children.Add(this);
        home?.List(this);
        InvalidatePose();
    }

    internal void Remove(Component component) => components.Remove(component);

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;

        SwitchOff();
        DestroyTree();
        Attach(null, null);
    }

    /// <summary>Settles which objects are active. No callback runs yet, so that the first one finds them all.</summary>
    internal bool MarkActivity()
    {
        bool active = IsOn && !IsDestroyed && (Parent?.IsActive ?? Home is { IsRunning: true });
        if (active == IsActive) return false;

        IsActive = active;
        ObjectIndex.Update(this);
        if (!active) Tweens.LandArrivals(this);
        foreach (SceneObject child in children) child.MarkActivity();
        return true;
    }

    internal void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++) components[i].Refresh();

        // A callback may move children elsewhere.
        foreach (SceneObject child in children.ToArray())
        {
            if (child.IsOn) child.RefreshComponents();
        }
    }

    internal void RefreshActivity()
    {
        if (MarkActivity()) RefreshComponents();
    }

    /// <summary>
    /// Cuts a destroyed tree apart, so that a reference to one of its objects that outlives the scene, such as a page's
    /// static instance, keeps that object and its ancestors alone rather than the whole scene it hung in.
    /// </summary>
    internal void LetGoOfChildren()
    {
        foreach (SceneObject child in children) child.LetGoOfChildren();
        children.Clear();
    }

    private void DestroyTree()
    {
        IsDestroyed = true;
        foreach (Component component in components) component.End();
        foreach (SceneObject child in children.ToArray()) child.DestroyTree();
    }
}
