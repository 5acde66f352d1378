namespace Korvex.Content;

/// <summary>Low wooden crates and small drums left loose on the deck: the wheels climb over them or shove them aside.</summary>
public static class LooseCratesPiece
{
    private const float CrateHeight = 0.3f;
    private const float CrateWidth = 0.6f;
    private const float BarrelRadius = 0.2f;

    // Heavy enough that a wheel at full throttle climbs over or shoves them; a light one is flung up into the rider.
    private const float CrateMass = 12;

    public static SceneObject Make(Vector2 at, int count)
    {
        var root = new SceneObject("LooseCrates") { LocalPosition = at.AtDepth() };
        for (int i = 0; i < count; i++)
        {
            float x = 1 + i * 1.6f;
            SceneObject loose = i % 3 == 2 ? Barrel($"Barrel{i + 1}", new Vector3(x, BarrelRadius, 0)) : Crate($"Crate{i + 1}", new Vector3(x, CrateHeight / 2, 0));
            // Damped, so that what is knocked ahead soon lies still again instead of rolling on down the track.
            loose.Add(new Body2D { Mass = CrateMass, AngularDamping = 6, LinearDamping = 1.5f });
            root.AddChild(loose);
        }

        return root;
    }

    private static SceneObject Crate(string name, Vector3 at)
    {
        var builder = new MeshBuilder();
        builder.Box(Vector3.Zero, new Vector3(CrateWidth, CrateHeight, CrateWidth), ObjectKit.Wood, 0.04f);
        builder.Box(Vector3.Zero, new Vector3(CrateWidth + 0.02f, 0.08f, CrateWidth + 0.02f), Paint.Shiny(0x7a5530, 0.2f));
        SceneObject crate = PieceKit.Shown(name, builder.Build(), at);
        crate.Add(new BoxCollider2D { Size = new(CrateWidth, CrateHeight), Friction = 0.6f });
        return crate;
    }

    private static SceneObject Barrel(string name, Vector3 at)
    {
        var builder = new MeshBuilder();
        builder.Cylinder(new(0, 0, -0.5f), new(0, 0, 0.5f), BarrelRadius, Paint.Shiny(0x2a6ac8, 0.5f), 14);
        builder.Disc(new(0, 0, -0.51f), -Vector3.UnitZ, BarrelRadius * 0.6f, ObjectKit.Hazard, 12);
        SceneObject barrel = PieceKit.Shown(name, builder.Build(), at);
        barrel.Add(new CircleCollider2D { Radius = BarrelRadius, Friction = 0.6f });
        return barrel;
    }
}
