/*
 * Gives the bike set a ground shadow and a dust emitter. Both objects hang on the set rather than
 * on the frame, so neither inherits the frame's tilt or movement; the BikeShadow and WheelDust
 * components hold the references that link them to the frame and the bike. CampaignBike.Build
 * calls Add last, once the RBike it needs exists.
 */
namespace Korvex.Content;

/// <summary>What makes the bike sit in the world: a soft shadow under it and dust behind the rear wheel.</summary>
internal static class BikeLook
{
    // Nested ellipses, each a little darker, make a soft edge without a gradient.
    private const string ShadowSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="256" height="96" viewBox="0 0 256 96">
          <ellipse cx="128" cy="48" rx="126" ry="46" fill="#140c1c" opacity="0.22"/>
          <ellipse cx="128" cy="48" rx="112" ry="40" fill="#140c1c" opacity="0.24"/>
          <ellipse cx="128" cy="48" rx="96" ry="33" fill="#140c1c" opacity="0.28"/>
          <ellipse cx="128" cy="48" rx="78" ry="26" fill="#140c1c" opacity="0.4"/>
        </svg>
        """;

    private static readonly VectorPicture Shade = new("Bike shadow", new(256, 96), () => ShadowSvg);

    public static void Add(SceneObject set, RBike bike, SceneObject frame)
    {
        SceneObject shadow = set.AddChild(CampaignBike.ShadowName);
        shadow.Add(new SpriteRenderer { Picture = Shade, Size = new(2.6f, 1.3f) });
        set.Add(new BikeShadow { Caster = frame, Shadow = shadow });

        SceneObject dust = set.AddChild(CampaignBike.DustName);
        // The end colour's alpha is 0, so puffs fade out rather than vanish. With lives of at most
        // 0.9 seconds, a capacity of 160 covers about 177 births a second.
        var puffs = dust.Add(new ParticleSystem
        {
            Capacity = 160,
            Looping = true,
            Lifetime = new(0.5f, 0.9f),
            Speed = new(0.6f, 1.6f),
            Size = new(0.15f, 0.3f),
            EndSize = 3,
            StartColour = Colour.Hex(0xc9a27a, 0.55f),
            EndColour = Colour.Hex(0xe0c7a6, 0),
            Direction = new(-0.6f, 1, 0),
            Spread = 35,
            BirthBox = new(0.2f, 0.05f, 0.3f),
            Gravity = new(0, -0.8f, 0),
            Drag = 1.5f,
            Spin = 90,
        });
        set.Add(new WheelDust { Bike = bike, Dust = puffs });
    }
}
