namespace Korvex.Content;

/// <summary>
/// The resource "FireExplosion": a flash, flames, rising smoke and a spray of tumbling embers where a bomb went off; it
/// stays where it burst, and its smoke and embers go when they are spent.
/// </summary>
internal static class FireExplosion
{
    public const string Embers = "Embers";

    private const int EmberCount = 8;
    private const float EmberLife = 1.4f;
    private const float SmokeLife = 3;

    public static readonly Template Template = new(BikeTrigger.FireExplosion, Build);

    private static readonly Paint Ember = new(Colour.Hex(0xffb040), Glow: 1);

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
        SceneObject smoke = root.Children[^1];
        smoke.Add(new moveThis { translationSpeedY = 1.5f });
        smoke.Add(new destroyThisTimed { destroyTime = SmokeLife });
        AddEmbers(root.AddChild(Embers));
    }

    // Each ember flies off on its own random way, slows, falls and tumbles; the tumble is its chip's, so the flight keeps its course.
    private static void AddEmbers(SceneObject embers)
    {
        Mesh chip = new MeshBuilder().Box(Vector3.Zero, new Vector3(0.14f, 0.1f, 0.06f), Ember).Build();
        for (int i = 0; i < EmberCount; i++)
        {
            SceneObject ember = embers.AddChild($"Ember{i + 1}");
            ember.Add(new moveThisAdvanced
            {
                translationSpeedY = 5,
                translationSpeedXRnd = 9,
                translationSpeedYRnd = 4,
                translationSpeedZRnd = 4,
                gravity = -9,
                dampening = 0.97f,
            });
            ember.Add(new destroyThisTimed { destroyTime = EmberLife });
            SceneObject shown = ember.AddChild(PieceKit.Shown("Chip", chip));
            shown.Get<MeshRenderer>()!.CastsShadow = false;
            shown.Add(new rotateThis { rotationSpeedX = 420 + 60 * i, rotationSpeedZ = 300 - 50 * i });
        }
    }
}
