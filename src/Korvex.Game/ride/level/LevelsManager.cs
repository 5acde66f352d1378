namespace Korvex.Game;

/// <summary>Builds the chosen level of the chosen world into the level scene, with the world's sky and decoration.</summary>
public sealed class LevelsManager : Component
{
    private static readonly Colour DesertAmbient = new(0.735f, 0.664f, 0.535f);

    /// <summary>The 0-based index of the level to build; it outlives the scene, so a replay builds the same level.</summary>
    public static int levelToLoad = 1;

    /// <summary>Entry 0 decorates world 1, entry 1 world 2.</summary>
    public SceneObject[] Level_obj = [];

    public Sky[] WorldSky = [];
    public Template[] levels = [];
    public Template[] levels_w2 = [];
    public SceneObject? gob;

    protected override void OnCreated()
    {
        Scene scene = Scenes.Active;
        Log.Info($"GOT NO: a d {scene.AmbientSky}");
        foreach (SceneObject decoration in Level_obj) decoration.SwitchOff();

        int world = SelectWorld_KX.selectedWorld;
        Log.Info($"--- {world}");
        switch (world)
        {
            case 1:
                Build(levels, "a");
                scene.Sky = WorldSky.ElementAtOrDefault(0);
                scene.Fog = false;
                Decorate(0);
                scene.AmbientSky = DesertAmbient;
                break;
            case 2:
                Build(levels_w2, "b");
                scene.Sky = WorldSky.ElementAtOrDefault(1);
                Decorate(1);
                break;
            default:
                Log.Warning($"World {world} has no levels here; nothing is built.");
                break;
        }
    }

    /// <summary>The template that an index picks; one out of range picks the first level.</summary>
    public static Template Pick(IReadOnlyList<Template> list, int index)
    {
        if ((uint)index < (uint)list.Count) return list[index];

        Log.Warning($"There is no level {index + 1} of {list.Count}; the first is built instead.");
        return list[0];
    }

    private void Build(Template[] list, string world)
    {
        Log.Info($"GOT NO:{levelToLoad}");
        Template chosen = Pick(list, levelToLoad);
        Log.Info($"SC:{world} {chosen.Name}");
        gob = chosen.Spawn();
    }

    private void Decorate(int index)
    {
        if (index < Level_obj.Length) Level_obj[index].SwitchOn();
    }
}
