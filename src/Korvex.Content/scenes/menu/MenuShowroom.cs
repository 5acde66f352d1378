/*
 * Builds the 3D set behind the menu and returns the pieces that other code controls. The scene
 * holds two arrangements round the same spot: the props of the closed set, visible at first, and
 * the turntable, lamp and glow, switched off until the garage needs them. Every preview bike with
 * its rider hangs from one bike object, so turning that object turns whichever bike is shown.
 * GaragePage takes the sets, viewpoints and preview from Parts, and MenuScene passes on the camera
 * drift.
 */
namespace Korvex.Content;

/// <summary>
/// The menu's 3D backdrop: a showroom floor under an evening sky, the preview bikes with their rider on a turntable,
/// the camera with its slow drift, and the garage's four viewpoints.
/// </summary>
internal static class MenuShowroom
{
    /// <summary>Where the preview stands; the camera rests at (0, 2, 0) looking along +z towards it.</summary>
    public static readonly Vector3 BikeSpot = new(0, 0.36f, 6);

    // The bike's origin while it stands on the garage's turntable.
    private static readonly Vector3 RaisedBike = BikeSpot with { Y = 0.8f + Bike.WheelRadius };

    public sealed record Parts(
        SceneObject Eye, MenuCameraDrift Drift, SceneObject BikeObject, BikeUpgrade_Menu Preview,
        SceneObject[] Viewpoints, SceneObject ClosedSet, SceneObject Turntable, SceneObject Lights, SceneObject Effect);

    public static Parts Build(Scene scene)
    {
        scene.Sky = new Sky { Zenith = Colour.Hex(0x2a3f8f), Middle = Colour.Hex(0xc0789a), Horizon = Colour.Hex(0xffc98a) };
        scene.AmbientSky = Colour.Hex(0x7c88f8);

        // The camera object is named by GetCoin's ReplyTarget constant and also carries the
        // GetCoin script, so rename it through that constant, not here.
        SceneObject eye = scene.Add(GetCoin.ReplyTarget, new Vector3(0, 2, 0));
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { FieldOfView = 50, Backdrop = Backdrop.Sky });
        eye.Add(new GetCoin());
        // The aim works out at (-1.3, 1.06, 6), to one side of the bike, so the preview stands off
        // centre and leaves room for the widgets. Rest repeats the position the camera was created
        // with; change both together.
        var drift = eye.Add(new MenuCameraDrift { Rest = new Vector3(0, 2, 0), LookAt = BikeSpot + new Vector3(-1.3f, 0.7f, 0) });

        Solid(scene, "Floor", new MeshBuilder().Disc(new Vector3(0, 0, 6), Vector3.UnitY, 14, 0x2b2f4a, 48).Build());
        // The ground lies 0.02 below the floor disc it overlaps, since two surfaces at the same
        // height would flicker.
        Solid(scene, "Far ground", new MeshBuilder().Plane(new Vector3(0, -0.02f, 60), new Vector2(400, 120), 0x6a4a5a).Build());
        SceneObject closed = Solid(scene, "Showroom props", Props());
        // The top of the turntable is at 0.8, the same height that RaisedBike adds to the wheel
        // radius. Change it in both places, and in the glow disc, which floats at 0.82 with a
        // radius of 1.9 to stay just above and inside the 2.1 rim.
        SceneObject turntable = Solid(scene, "Turntable", new MeshBuilder()
            .Cylinder(BikeSpot with { Y = 0 }, BikeSpot with { Y = 0.8f }, 2.1f, Paint.Shiny(0x39406a), 40).Build());
        SceneObject lights = scene.Add("Garage lights", BikeSpot + new Vector3(-1.5f, 2.5f, -1.5f));
        lights.Add(new Lamp { Colour = Colour.Hex(0xffe2b0), Strength = 1.4f });
        SceneObject effect = Solid(scene, "Upgrade glow", new MeshBuilder()
            .Disc(BikeSpot with { Y = 0.82f }, Vector3.UnitY, 1.9f, Paint.Lit(0x6fd8ff, 0.9f), 40).Build());

        SceneObject coin = Solid(scene, "Spinning coin", new MeshBuilder()
            .Cylinder(new Vector3(0, 0, -0.05f), new Vector3(0, 0, 0.05f), 0.4f, Paint.Shiny(0xffc53d, 0.6f), 28).Build());
        // The coin's mesh is built round the origin and then moved, so it spins about its own
        // centre. Building it at its final place would make it swing round the scene's origin.
        coin.Position = new Vector3(-4.4f, 2.05f, 10.2f);
        coin.Add(new CarRevolveAnim { y = 1.5f });
        // As a child of the props, the coin disappears with them when the closed set is switched
        // off.
        coin.Reparent(closed);

        SceneObject pivot = scene.Add("Preview pivot", BikeSpot with { Y = 0 });
        SceneObject bikeObject = pivot.AddChild(ObjectOrbitRotator.BikeObjectName, new Vector3(0, 0.07f, 0));
        // The bikes share one position and go in number order, so index 0 holds bike 1.
        SceneObject[] bikes = [.. Enumerable.Range(1, Bike.Count).Select(number => PreviewBike(bikeObject, number))];
        var preview = bikeObject.Add(new BikeUpgrade_Menu
        {
            bikes = bikes,
            helmets = Outfit(Garment.Helmet),
            jackets = Outfit(Garment.Jersey),
            pants = Outfit(Garment.Trousers),
        });

        // GaragePage picks these by index, so the order bike, jersey, helmet, trousers is fixed.
        SceneObject[] views =
        [
            View(scene, "Bike view", new Vector3(-3.2f, 2.7f, 1.6f), new Vector3(0.2f, 0.6f, 0)),
            View(scene, "Jersey view", new Vector3(-1.7f, 2.7f, 3.3f), new Vector3(0.1f, 1.0f, 0)),
            View(scene, "Helmet view", new Vector3(-1.3f, 3.1f, 3.8f), new Vector3(0.2f, 1.4f, 0)),
            View(scene, "Trousers view", new Vector3(-1.9f, 1.9f, 3.3f), new Vector3(0.1f, 0.5f, 0)),
        ];
        // The closed set is left on, so the menu opens with props and no turntable.
        foreach (SceneObject garageOnly in new[] { turntable, lights, effect }) garageOnly.SwitchOff();
        return new(eye, drift, bikeObject, preview, views, closed, turntable, lights, effect);
    }

    /// <summary>
    /// Makes one bike with its own rider, whose three garment renderers are looked up by name for
    /// RBike_Upgrade. A garment missing from the rider template would leave that lookup without its
    /// part. Raising the bike by the wheel radius puts the bottom of its wheels level with the
    /// holder.
    /// </summary>
    private static SceneObject PreviewBike(SceneObject holder, int number)
    {
        SceneObject bike = holder.AddChild(Bike.Numbered(number).Make());
        bike.LocalPosition = new Vector3(0, Bike.WheelRadius, 0);
        SceneObject rider = Rider.Template.Make();
        Rider.SitOn(rider, bike);
        rider.Add(new RBike_Upgrade
        {
            anim_helmet = rider.Part(Garments.ObjectName(Garment.Helmet)).Need<SkinnedMeshRenderer>(),
            anim_jacket = rider.Part(Garments.ObjectName(Garment.Jersey)).Need<SkinnedMeshRenderer>(),
            anim_pant = rider.Part(Garments.ObjectName(Garment.Trousers)).Need<SkinnedMeshRenderer>(),
        });
        return bike;
    }

    /// <summary>
    /// Pictures are requested by number from 1, so outfit n is at index n - 1.
    /// </summary>
    private static Picture[] Outfit(Garment garment) => [.. Enumerable.Range(1, Garments.Count).Select(n => Garments.Picture(garment, n))];

    /// <summary>
    /// The looking argument is an offset from the raised bike's origin, while at is a world
    /// position. For the helmet view, (0.2, 1.4, 0) aims at x 0.2, height 2.2 plus the wheel
    /// radius, and z 6.
    /// </summary>
    private static SceneObject View(Scene scene, string name, Vector3 at, Vector3 looking)
    {
        SceneObject view = scene.Add(name, at);
        view.LookAt(RaisedBike + looking);
        return view;
    }

    /// <summary>
    /// The first box is 0.8 high and centred at 0.4, so it stands on the floor. The second is
    /// centred at 1.1 with a height of 0.6, so its underside is at 0.8 and it rests on the first;
    /// changing one height means moving the other box.
    /// </summary>
    private static Mesh Props()
    {
        var props = new MeshBuilder();
        props.Box(new Vector3(-5, 0.4f, 10), new Vector3(1.6f, 0.8f, 1.6f), 0xe0874a, 0.06f);
        props.Box(new Vector3(-5.2f, 1.1f, 10.2f), new Vector3(1.1f, 0.6f, 1.1f), 0xffc53d, 0.06f);
        props.Wedge(new Vector3(4, 0, 9), 3, 0.9f, 2, 0x8a5a7a);
        props.Cylinder(new Vector3(6, 0, 12), new Vector3(6, 0.7f, 12), 0.25f, Paint.Shiny(0xf26a1b, 0.5f), 12, 0.05f);
        return props.Build();
    }

    /// <summary>
    /// Adds the object without a position, so callers give mesh points as world coordinates. Each
    /// solid gets a new material under its own name, so changing one does not affect another.
    /// </summary>
    private static SceneObject Solid(Scene scene, string name, Mesh mesh)
    {
        SceneObject solid = scene.Add(name);
        solid.Add(new MeshRenderer { Mesh = mesh, SharedMaterials = [new Material(name)] });
        return solid;
    }
}
