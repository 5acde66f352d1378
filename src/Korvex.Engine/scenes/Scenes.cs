namespace Korvex.Engine;

/// <summary>The running scene and the way to the next. A change of scene happens at the end of a tick.</summary>
public static class Scenes
{
    /// <summary>How the log begins the line about a scene that the game does not have.</summary>
    public const string MissingScene = "There is no scene named";

    private static List<SceneDefinition> definitions = [];
    private static SceneDefinition? requested;
    private static SceneLoad? loading;

    public static Scene Active { get; private set; } = new("");

    /// <summary>The running scene's place in the game's scene list.</summary>
    private static int ActiveIndex => definitions.FindIndex(scene => scene.Name == Active.Name);

    /// <summary>Builds a scene and changes to it at the end of this tick.</summary>
    public static void Load(string name) => requested = Lookup(name) ?? requested;

    public static void Load(int index) => requested = definitions[index];

    public static void Reload() => Load(ActiveIndex);

    /// <summary>Starts to build a scene in the background, in place of any load under way. Null for an unknown name.</summary>
    public static SceneLoad? LoadInBackground(string name) =>
        Lookup(name) is { } definition ? loading = new SceneLoad(Task.Run(() => Build(definition))) : null;

    internal static void Restart(IEnumerable<SceneDefinition> scenes)
    {
        while (Active.Roots is [.., var last]) last.DestroyNow();
        definitions = [.. scenes];
        (requested, loading) = (null, null);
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
        while (Active.Roots.LastOrDefault(root => !root.OutlivesScene) is { } doomed) doomed.DestroyNow();

        SceneObject[] survivors = [.. Active.Roots];
        Active = next;
        next.Run(survivors);
        Schedule.SceneLoaded.Run();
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
