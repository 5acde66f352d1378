namespace Korvex.Content;

/// <summary>
/// The 3D stage behind the old menu's pages: an evening sky over a plain floor, the preview bike "BikeBody" combined
/// into one mesh for each part material, the rider on it dressed by the shop, and the spot where the swirl plays.
/// </summary>
internal static class LegacyShowroom
{
    /// <summary>The bike's height at rest; the shop's drop and spring come back to it.</summary>
    public const float BikeRestY = 0.0636f;

    private static readonly Vector3 LookAt = new(0.1f, 0.55f, 0);

    /// <summary>A helix of glowing beads that rises round the bike while its paint changes.</summary>
    public static readonly Template Swirl = new(LegacyLook.BuyEffect, BuildSwirl);

    public static void Build(Scene scene)
    {
        scene.Sky = new Sky { Zenith = Colour.Hex(0x1c2a5c), Middle = Colour.Hex(0x7a5a9a), Horizon = Colour.Hex(0xffb37a) };
        scene.AmbientSky = Colour.Hex(0x8a90f0);

        SceneObject eye = scene.Add("Camera", new Vector3(-1.6f, 1.3f, -4.6f));
        eye.Tag = Camera.MainTag;
        eye.LookAt(LookAt);
        eye.Add(new Camera { FieldOfView = 42, Backdrop = Backdrop.Sky });
        scene.Add("Lamp", new Vector3(-2, 3, -2)).Add(new Lamp { Colour = Colour.Hex(0xffe2b0), Strength = 1.3f });

        float floorY = BikeRestY - Bike.WheelRadius;
        scene.Add("Floor").Add(new MeshRenderer
        {
            Mesh = new MeshBuilder().Disc(new Vector3(0, floorY, 0), Vector3.UnitY, 6, 0x2b2f4a, 48).Build(),
            SharedMaterials = [new Material("Floor")],
        });

        SceneObject bike = scene.Add(LegacyBike.Build(Menu.BikeBodyName));
        bike.LocalPosition = new Vector3(0, BikeRestY, 0);
        bike.LocalAngles = new Vector3(0, -15, 0);
        bike.Add(new CombineChildren());
        Dress(bike);
        scene.Add(Menu.BikeparticleposName, new Vector3(0, floorY, 0));
    }

    private static void Dress(SceneObject bike)
    {
        SceneObject rider = Rider.Template.Make();
        Rider.SitOn(rider, bike);
        SceneObject helmet = rider.Part(Garments.ObjectName(Garment.Helmet));
        helmet.Name = Menu.HelmetobjName;
        helmet.Add(new Helmetchange
        {
            Jersey = rider.Part(Garments.ObjectName(Garment.Jersey)),
            Paint = rider.Part(Garments.ObjectName(Garment.Trousers)),
        });
    }

    private static void BuildSwirl(SceneObject root)
    {
        const int Beads = 36;
        var beads = new MeshBuilder();
        for (int i = 0; i < Beads; i++)
        {
            float turn = i * 0.35f;
            var at = new Vector3(MathF.Cos(turn) * 1.3f, i * 0.05f, MathF.Sin(turn) * 0.7f);
            beads.Box(at, new Vector3(0.07f), Paint.Lit(i % 2 == 0 ? 0x6fd8ff : 0xfff0a0, 0.9f), 0.02f);
        }

        root.Add(new MeshRenderer { Mesh = beads.Build(), SharedMaterials = [new Material("Swirl", Shading.Glow)], CastsShadow = false });
    }
}
