namespace Korvex.Game;

/// <summary>Builds the chosen level of the chosen world into the level scene, with the world's sky and decoration.</summary>
public sealed class LevelsManager : Component
{
    private const int FirstRaceWorld = 3;
    private const int LastRaceWorld = 5;
    private static readonly Colour DesertAmbient = new(0.735f, 0.664f, 0.535f);
    private static readonly Colour RaceAmbient = new(0.976f, 0.89f, 0.725f);

    /// <summary>The 0-based index of the level to build; it outlives the scene, so a replay builds the same level.</summary>
    public static int levelToLoad = 1;

    /// <summary>Entry 0 decorates world 1, entry 1 world 2.</summary>
    public SceneObject[] Level_obj = [];

    public Sky[] WorldSky = [];
    public Template[] levels = [];
    public Template[] levels_w2 = [];

    /// <summary>The multiplayer worlds 3, 4 and 5 at entries 0, 1 and 2.</summary>
    public MultiPlayerPackage[] MultiPlayerWorldList = [];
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
            case >= FirstRaceWorld and <= LastRaceWorld:
                BuildRace(world);
                break;
            default:
                Log.Warning($"World {world} has no levels here; nothing is built.");
                break;
        }
    }

    // Only a race needs to know how far the finish lies: its progress bar measures the ride against it.
    protected override void OnStart()
    {
        if (!Menu_Korvex.IsMultiPlayer || BikeUpgrade.Instance.Alive is not { } garage) return;
        if (gob?.GetBelow<LevelFinishTrigger>() is not { } finish) return;

        garage.FinalPosition = finish.Owner.Position;
        garage.distance = MathF.Abs(garage.StartPosition.X - garage.FinalPosition.X);
        Log.Info(" multiplayer Distance is " + garage.distance.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The template that an index picks; one out of range picks the first level.</summary>
    public static T Pick<T>(IReadOnlyList<T> list, int index)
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

        // Only the level being ridden keeps its template, from which a replay copies at once. A level's models run to
        // several megabytes, and an evening's levels would otherwise all stay.
        foreach (Template other in levels.Concat(levels_w2))
        {
            if (other != chosen) other.Forget();
        }

        gob = chosen.Spawn();
    }

    private void BuildRace(int world)
    {
        MultiPlayerWorlds[] races = MultiPlayerWorldList.ElementAtOrDefault(world - FirstRaceWorld)?.Levels ?? [];
        if (races.Length == 0 || Pick(races, levelToLoad) is not { Level: { } level } race)
        {
            Log.Warning($"World {world} has no levels here; nothing is built.");
            return;
        }

        gob = level.Spawn();
        Scenes.Active.Sky = race.SkyBox;
        Decorate(0);
        Scenes.Active.Fog = false;
        Scenes.Active.AmbientSky = RaceAmbient;
    }

    private void Decorate(int index)
    {
        if (index < Level_obj.Length) Level_obj[index].SwitchOn();
    }
}
