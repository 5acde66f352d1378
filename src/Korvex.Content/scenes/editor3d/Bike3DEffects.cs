/*
 * Builds the particle systems that the 3D bike and the end of a track use, and registers the
 * one-shot ones by name. Flip and Fireworks are templates that share the Burst recipe, and AddTo
 * hands them to the resource catalogue together with a font and a pause picture looked up the same
 * way. Dirt and BoostFire are instead built straight onto a bike, and the caller keeps the
 * returned system to drive it.
 */
namespace Korvex.Content;

/// <summary>The 3D bike's effects: dust behind the rear wheel, booster fire, the flip sparkle and the finish fireworks.</summary>
public static class Bike3DEffects
{
    public static readonly Template Flip = new(Motorcycle_Controller.FlipEffect, root => Burst(root, 0xffd84a, 0xff6ad5, count: 60, speed: 5));

    public static readonly Template Fireworks = new(Finishblast.FireworksEffect, root => Burst(root, 0xfff1a8, 0x5ad8ff, count: 120, speed: 9));

    /// <summary>
    /// Each template is filed under the same constant that names it, so a renamed constant keeps
    /// both in step.
    /// </summary>
    public static void AddTo(ResourceCatalogue resources)
    {
        resources.Add(Motorcycle_Controller.FlipEffect, () => Flip);
        resources.Add(Finishblast.FireworksEffect, () => Fireworks);
        resources.Add(Leveltarget.CountdownFont, () => Fonts.Display);
        resources.Add(Leveltarget.PauseTexture, () => Art.Pause);
    }

    /// <summary>
    /// At 40 particles a second living at most 0.9 seconds, about 36 are alive at once, well under
    /// the capacity of 160. Each call adds another "Dirt" child.
    /// </summary>
    public static ParticleSystem Dirt(SceneObject bike) => bike.AddChild("Dirt").Add(new ParticleSystem
    {
        Capacity = 160,
        Looping = true,
        Rate = 40,
        Lifetime = new(0.5f, 0.9f),
        Speed = new(0.6f, 1.6f),
        Size = new(0.15f, 0.3f),
        EndSize = 3,
        StartColour = Colour.Hex(0xc9a27a, 0.55f),
        EndColour = Colour.Hex(0xe0c7a6, 0),
        Direction = new(-0.6f, 1, 0),
        Spread = 35,
        Gravity = new(0, -0.8f, 0),
        Drag = 1.5f,
    });

    /// <summary>
    /// Unlike the dust, this sets neither Looping nor Rate; Bike3DRig passes the system to the
    /// front wheel's tireCamSwitch.
    /// </summary>
    public static ParticleSystem BoostFire(SceneObject bike) => bike.AddChild("BoostFire").Add(new ParticleSystem
    {
        Capacity = 120,
        Lifetime = new(0.2f, 0.4f),
        Speed = new(1, 3),
        Size = new(0.2f, 0.4f),
        EndSize = 0.2f,
        StartColour = Colour.Hex(0xffc23d),
        EndColour = Colour.Hex(0xff3a1f, 0),
        Direction = new(-1, 0.2f, 0),
        Spread = 20,
    });

    /// <summary>
    /// Rate times Duration gives count again: for Flip, 60 * 20 = 1200 a second over 0.05 seconds
    /// is 60. Changing either number alone breaks that match with Capacity and BurstSize.
    /// </summary>
    private static void Burst(SceneObject root, int from, int to, int count, float speed) => root.Add(new ParticleSystem
    {
        Capacity = count,
        BurstSize = count,
        PlaysWhenEnabled = true,
        Duration = 0.05f,
        Rate = count * 20,
        Lifetime = new(0.8f, 1.4f),
        Speed = new(speed * 0.5f, speed),
        Size = new(0.12f, 0.25f),
        EndSize = 0.3f,
        StartColour = Colour.Hex(from),
        EndColour = Colour.Hex(to, 0),
        Spread = 180,
        Gravity = new(0, -3, 0),
        Drag = 1,
    });
}
