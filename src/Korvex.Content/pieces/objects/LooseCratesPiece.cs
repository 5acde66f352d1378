namespace Korvex.Content;

/// <summary>Wooden crates and oil barrels left loose on the deck: the bike knocks them about or rides over them.</summary>
public static class LooseCratesPiece
{
    private const float CrateSize = 0.7f;
    private const float BarrelRadius = 0.35f;

    public static SceneObject Make(Vector2 at, int count)
    {
        var root = new SceneObject("LooseCrates") { LocalPosition = at.AtDepth() };
        for (int i = 0; i < count; i++)
        {
            float x = 1 + i * 1.6f;
            SceneObject loose = i % 3 == 2 ? Barrel($"Barrel{i + 1}", new Vector3(x, BarrelRadius, 0)) : Crate($"Crate{i + 1}", new Vector3(x, CrateSize / 2, 0));
            loose.Add(new Body2D { Mass = 6, AngularDamping = 0.5f });
            root.AddChild(loose);
        }

        return root;
    }

    private static SceneObject Crate(string name, Vector3 at)
    {
        var builder = new MeshBuilder();
        builder.Box(Vector3.Zero, new Vector3(CrateSize), ObjectKit.Wood, 0.04f);
        builder.Box(Vector3.Zero, new Vector3(CrateSize + 0.02f, 0.12f, CrateSize + 0.02f), Paint.Shiny(0x7a5530, 0.2f));
        SceneObject crate = PieceKit.Shown(name, builder.Build(), at);
        crate.Add(new BoxCollider2D { Size = new(CrateSize, CrateSize), Friction = 0.6f });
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
