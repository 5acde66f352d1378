namespace Korvex.Engine;

/// <summary>The running scene and the way to the next. A change of scene happens at the end of a tick.</summary>
public static class Scenes
{
    /// <summary>How the log begins the line about a scene that the game does not have.</summary>
    public const string MissingScene = "There is no scene named";

    private static List<SceneDefinition> definitions = [];
    private static SceneDefinition? requested;
    private static SceneLoad? loading;
    private static (SceneDefinition Definition, Task<Scene> Building)? ahead;

    public static Scene Active { get; private set; } = new("");

    /// <summary>The scene being built in the background to follow the running one, if any.</summary>
    public static SceneLoad? Loading => loading;

    /// <summary>The running scene's place in the game's scene list.</summary>
    private static int ActiveIndex => definitions.FindIndex(scene => scene.Name == Active.Name);

    /// <summary>Builds a scene and changes to it at the end of this tick.</summary>
    public static void Load(string name) => requested = Lookup(name) ?? requested;

    public static void Load(int index) => requested = definitions[index];

    public static void Reload() => Load(ActiveIndex);

    /// <summary>Starts to build a scene in the background, in place of any load under way. Null for an unknown name.</summary>
    public static SceneLoad? LoadInBackground(string name) =>
        Lookup(name) is { } definition ? loading = new SceneLoad(Building(definition)) : null;

    /// <summary>
    /// Starts to build a scene that is sure to come next, so that its background load, when it is asked for, finds it
    /// built or nearly. The next background load of that scene takes it; a later one builds afresh.
    /// </summary>
    public static void BuildAhead(string name)
    {
        if (Lookup(name) is { } definition) ahead = (definition, Task.Run(() => Build(definition)));
    }

    internal static void Restart(IEnumerable<SceneDefinition> scenes)
    {
        // A scene still being built ahead belongs to this run, and must not go on building into the next one.
        ((Task?)ahead?.Building)?.ContinueWith(_ => { }, TaskScheduler.Default).Wait();
        while (Active.Roots is [.., var last]) last.DestroyNow();
        definitions = [.. scenes];
        (requested, loading, ahead) = (null, null, null);
        Active = new Scene("");
        Active.Run([]);
    }

    internal static void ChangeIfDue(bool waitForBuilder)
    {
        Scene? next;
        try
        {
            next = requested is null ? loading?.Advance(waitForBuilder) : Build(requested);
        }
        catch (Exception failure)
        {
            (requested, loading) = (null, null);
            Log.Fault("Building a scene", failure);
            return;
        }

        if (next is not null) ChangeTo(next);
    }

    private static void ChangeTo(Scene next)
    {
        (requested, loading) = (null, null);
        Physics3D.Retire();
        while (Active.Roots.LastOrDefault(root => !root.OutlivesScene) is { } doomed)
        {
            doomed.DestroyNow();
            doomed.LetGoOfChildren();
        }

        SceneObject[] survivors = [.. Active.Roots];
        Active = next;
        next.Run(survivors);
        Schedule.SceneLoaded.Run();
    }

    private static Task<Scene> Building(SceneDefinition definition)
    {
        if (ahead is not { } early || early.Definition != definition) return Task.Run(() => Build(definition));

        ahead = null;
        return early.Building;
    }

    private static SceneDefinition? Lookup(string name)
    {
        SceneDefinition? found = definitions.Find(scene => scene.Name == name);
        if (found is null) Log.Error($"{MissingScene} {name}.");
        return found;
    }

    private static Scene Build(SceneDefinition definition)
    {
        var scene = new Scene(definition.Name);
        definition.Build(scene);
        return scene;
    }
}
