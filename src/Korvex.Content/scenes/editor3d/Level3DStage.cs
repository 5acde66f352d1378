namespace Korvex.Content;

/// <summary>
/// What every 3D-bike scene stands on: the world's sky, light and backdrop, the chase camera, the bike at its start
/// point, the crash catcher and the crash set-up. A level adds its track, and the levels add the display and intro.
/// </summary>
public static class Level3DStage
{
    public static readonly Vector3 Start = new(0, BikeRig2D.WheelRadius + 0.02f, 0);

    public static Track3D Build(Scene scene, int world, int bike = 1)
    {
        scene.Sky = world == 1 ? CanyonScenery.Sky : HarbourScenery.Sky;
        scene.AmbientSky = world == 1 ? Colour.Hex(0x8a86c8) : Colour.Hex(0x7a5fa8);
        scene.Add(world == 1 ? CanyonScenery.Make() : HarbourScenery.Make());
        scene.Add("Sun", new(40, 60, -40)).Add(new Lamp { Colour = Colour.Hex(0xfff0d8), Strength = 1.2f });
        ChaseCameraRig.AddTo(scene, Start);
        scene.Add(Scene3DNames.PlayerPos, Start);

        SceneObject player = scene.Add("Player");
        Motorcycle_Controller motorcycle = Bike3DRig.Build(player, Start, bike);
        motorcycle.Owner.Add(new Checkpoint3D());

        SceneObject catcher = scene.Add(Scene3DNames.CrashCatcher, new(0, -30, 0));
        catcher.Layer = Bike3DLayers.Triggers;
        catcher.Add(new BoxCollider3D { Size = new(100_000, 2, 20), IsTrigger = true });

        scene.Add("Crashsetup").Add(new Crashsetup());
        SceneObject level = scene.Add("Level");
        return new Track3D(level, world == 1 ? CanyonLook.Instance : HarbourLook.Instance);
    }

    /// <summary>The display, fail panel and intro flight of a playable level; the intro closes its loop back at its first waypoint.</summary>
    public static Leveltarget AddLevelFurniture(Scene scene, Track3D track, float countDownSeconds, bool helpArrows)
    {
        SceneObject failPanel = FailPanel3D.AddTo(scene);
        Leveltarget display = Hud3D.AddTo(scene, countDownSeconds, helpArrows);
        display.Covers.Add(failPanel.Need<Levelfail>());
        Vector2 end = track.At;
        SceneObject intro = scene.Add("IntroCamera", new(end.X, end.Y + 6, -24));
        intro.Tag = Scene3DNames.IntroCameraTag;
        intro.Add(new Camera { FieldOfView = 50, Order = 1, Backdrop = Backdrop.Sky, Layers = Layers.WorldMask });
        SceneObject path = scene.Add("IntroPath");
        Vector3[] points = [new(end.X, end.Y + 6, -24), new(end.X * 0.5f, end.Y * 0.5f + 10, -30), new(-6, 4, -16)];
        List<SceneObject> waypoints = [.. points.Select((point, i) => path.AddChild($"Waypoint{i}", point))];

        // The camera lands on each waypoint exactly, so a radius under one frame's flight lets it land on the first again.
        intro.Add(new Introcam { waypoints = waypoints, waypointRadius = 0.01f, loop = true, speed = 18 });
        return display;
    }
}
