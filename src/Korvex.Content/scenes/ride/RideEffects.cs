/*
 * Sets up the particle effects of a level. Fireworks and Confetti are templates whose systems play
 * as soon as they are enabled, while AddTo puts two standing systems in the scene, for save points
 * and for coins. It hands all of them to one GameEffectsControler, which holds the references
 * needed to play them.
 */
namespace Korvex.Content;

/// <summary>The level's effects: fireworks over the finish, a spray of gold where a coin was, green sparks at a save point.</summary>
public static class RideEffects
{
    /// <summary>
    /// Has to stay above Fireworks: static fields are initialised in the order they are written, so
    /// below it this array would still be null when Select runs.
    /// </summary>
    private static readonly Colour[] FireworkColours = [Colour.Hex(0xffd23c), Colour.Hex(0xff5a7a), Colour.Hex(0x6fe0ff)];

    public static readonly Template[] Fireworks = [.. FireworkColours.Select((colour, i) => Firework($"Firework{i}", colour))];

    /// <summary>
    /// Rate times Duration is 400 * 0.4 = 160, within the Capacity of 220; raise one and the other
    /// limit needs a look.
    /// </summary>
    public static readonly Template Confetti = new("Confetti", root => root.Add(new ParticleSystem
    {
        Shape = ParticleShape.Chip,
        PlaysWhenEnabled = true,
        Rate = 400,
        Duration = 0.4f,
        Capacity = 220,
        Lifetime = new(2, 3.5f),
        Speed = new(5, 9),
        Spread = 50,
        Size = new(0.12f, 0.2f),
        Gravity = new(0, -6, 0),
        Drag = 0.8f,
        Spin = 360,
        StartColour = Colour.Hex(0xfff1a8),
        EndColour = Colour.Hex(0xff7a1a, 0.8f),
    }));

    public static GameEffectsControler AddTo(Scene scene)
    {
        SceneObject holder = scene.Add("Effects");
        SceneObject savePoint = holder.AddChild("SavePointSparks");
        var sparks = savePoint.Add(new ParticleSystem
        {
            Shape = ParticleShape.Glow,
            Rate = 160,
            Duration = 0.6f,
            Lifetime = new(0.8f, 1.4f),
            Speed = new(2, 4),
            Spread = 35,
            BirthBox = new(1.2f, 0, 0.6f),
            Size = new(0.25f, 0.45f),
            EndSize = 0.2f,
            StartColour = Colour.Hex(0x7dffb0),
            EndColour = Colour.Hex(0x2ad0ff, 0),
        });
        SceneObject coinSpot = holder.AddChild("CoinSpot");
        // A single burst of 24, not a stream. Its object is handed over as well, so the burst can
        // be moved to a coin.
        var coinBurst = coinSpot.Add(new ParticleSystem
        {
            Shape = ParticleShape.Spark,
            BurstSize = 24,
            Lifetime = new(0.4f, 0.7f),
            Speed = new(3, 6),
            Spread = 80,
            Size = new(0.08f, 0.14f),
            Gravity = new(0, -4, 0),
            StartColour = Colour.Hex(0xffe066),
            EndColour = Colour.Hex(0xff9a1a, 0),
        });
        return holder.Add(new GameEffectsControler
        {
            EndParticleEffects = Fireworks,
            particleSystems = [Confetti],
            savePointEffect = sparks,
            stareffparent = coinSpot,
            eff1 = coinBurst,
        });
    }

    /// <summary>
    /// The end colour is the start colour with no alpha, so sparks fade without changing hue. 900 *
    /// 0.15 = 135 particles stay within the Capacity of 160.
    /// </summary>
    private static Template Firework(string name, Colour colour) => new(name, root => root.Add(new ParticleSystem
    {
        Shape = ParticleShape.Spark,
        PlaysWhenEnabled = true,
        Rate = 900,
        Duration = 0.15f,
        Capacity = 160,
        Lifetime = new(0.9f, 1.6f),
        Speed = new(6, 10),
        Spread = 180,
        Size = new(0.1f, 0.16f),
        Gravity = new(0, -3, 0),
        Drag = 1.2f,
        StartColour = colour,
        EndColour = colour with { A = 0 },
    }));
}
