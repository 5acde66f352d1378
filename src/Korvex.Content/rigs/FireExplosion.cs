namespace Korvex.Content;

/// <summary>The resource "FireExplosion": a flash, flames and smoke where a bomb went off; it stays where it burst.</summary>
internal static class FireExplosion
{
    public static readonly Template Template = new(BikeTrigger.FireExplosion, Build);

    private static void Build(SceneObject root)
    {
        root.AddChild("Flames").Add(new ParticleSystem
        {
            Shape = ParticleShape.Glow,
            Capacity = 80,
            BurstSize = 60,
            PlaysWhenEnabled = true,
            Duration = 0.1f,
            Rate = 200,
            Lifetime = new(0.3f, 0.7f),
            Speed = new(2, 7),
            Size = new(0.4f, 0.9f),
            EndSize = 2.5f,
            StartColour = Colour.Hex(0xffc04a),
            EndColour = Colour.Hex(0xd8361a, 0),
            Spread = 80,
            Drag = 2,
        });
        root.AddChild("Smoke").Add(new ParticleSystem
        {
            Shape = ParticleShape.Puff,
            Capacity = 60,
            PlaysWhenEnabled = true,
            Duration = 0.6f,
            Rate = 80,
            Lifetime = new(1, 1.8f),
            Speed = new(1, 3),
            Size = new(0.6f, 1),
            EndSize = 3,
            StartColour = Colour.Hex(0x3b3340, 0.8f),
            EndColour = Colour.Hex(0x6d6470, 0),
            Spread = 60,
            Gravity = new(0, 1.2f, 0),
            Drag = 1,
        });
    }
}
