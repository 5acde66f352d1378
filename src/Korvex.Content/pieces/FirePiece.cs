namespace Korvex.Content;

/// <summary>
/// Burning barrels on both edges of the deck and a trigger between them. The trigger is named "Fire_trigger" and a
/// number; the flare that it sets off when the front wheel arrives is the particle system named after it with "a".
/// </summary>
public static class FirePiece
{
    private const float BarrelRadius = 0.32f;
    private const float BarrelHeight = 0.9f;
    private const float EdgeZ = 1.15f;

    private static readonly Lazy<Mesh> Barrels = new(Build);

    public static SceneObject Make(Vector3 at, int number)
    {
        string name = Checkcamtrigger.FirePrefix + number;
        SceneObject fire = PieceKit.BoxTrigger(name, at + new Vector3(0, 1.5f, 0), new Vector2(1, 3));
        fire.Add(new Checkcamtrigger());
        fire.AddChild(PieceKit.Shown("Barrels", Barrels.Value, new Vector3(0, -1.5f, 0)));
        foreach (float z in (float[])[-EdgeZ, EdgeZ])
        {
            fire.AddChild(Flames($"{PieceNames.Fire}{(z < 0 ? "Front" : "Back")}", new Vector3(0, BarrelHeight - 1.5f, z), flare: false));
        }

        fire.AddChild(Flames(name + Checkcamtrigger.FlamesSuffix, new Vector3(0, BarrelHeight - 1.5f, 0), flare: true));
        return fire;
    }

    /// <summary>Flames that lick up from the barrels all the time, or a tall flare that bursts up when the bike passes.</summary>
    private static SceneObject Flames(string name, Vector3 at, bool flare)
    {
        var flames = new SceneObject(name) { LocalPosition = at };
        flames.Add(new ParticleSystem
        {
            Shape = ParticleShape.Glow,
            Looping = !flare,
            PlaysWhenEnabled = !flare,
            Duration = 0.8f,
            Rate = flare ? 140 : 45,
            Capacity = flare ? 160 : 60,
            Lifetime = flare ? new ValueRange(0.5f, 0.9f) : new ValueRange(0.4f, 0.7f),
            Speed = flare ? new ValueRange(3, 5.5f) : new ValueRange(1.2f, 2.2f),
            Size = flare ? new ValueRange(0.5f, 0.9f) : new ValueRange(0.45f, 0.7f),
            EndSize = 0.25f,
            StartColour = new Colour(1, 0.72f, 0.25f, 0.95f),
            EndColour = new Colour(0.9f, 0.15f, 0.05f, 0),
            Spread = flare ? 18 : 12,
            BirthBox = flare ? new Vector3(0.5f, 0, Stage.DeckWidth) : new Vector3(0.35f, 0, 0.35f),
            Drag = 0.6f,
        });
        return flames;
    }

    private static Mesh Build()
    {
        var builder = new MeshBuilder();
        foreach (float z in (float[])[-EdgeZ, EdgeZ])
        {
            Vector3 foot = new(0, 0, z);
            builder.Cylinder(foot, foot + new Vector3(0, BarrelHeight, 0), BarrelRadius, Paint.Shiny(0xc8372a, 0.5f), 14);
            foreach (float y in (float[])[0.2f, 0.7f]) builder.Cylinder(foot + new Vector3(0, y, 0), foot + new Vector3(0, y + 0.06f, 0), BarrelRadius + 0.015f, Paint.Shiny(0x3a3f48, 0.6f), 14);
            builder.Disc(foot + new Vector3(0, BarrelHeight + 0.01f, 0), Vector3.UnitY, BarrelRadius * 0.85f, Paint.Lit(0xff7a20, 0.9f), 14);
        }

        return builder.Build();
    }
}
