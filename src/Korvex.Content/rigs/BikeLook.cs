namespace Korvex.Content;

/// <summary>What makes the bike sit in the world: a soft shadow under it and dust behind the rear wheel.</summary>
internal static class BikeLook
{
    private const string ShadowSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="256" height="96" viewBox="0 0 256 96">
          <defs>
            <radialGradient id="shade" cx="50%" cy="50%" r="50%">
              <stop offset="0" stop-color="#140c1c" stop-opacity="0.62"/>
              <stop offset="0.6" stop-color="#140c1c" stop-opacity="0.4"/>
              <stop offset="1" stop-color="#140c1c" stop-opacity="0"/>
            </radialGradient>
          </defs>
          <ellipse cx="128" cy="48" rx="128" ry="48" fill="url(#shade)"/>
        </svg>
        """;

    private static readonly VectorPicture Shade = new("Bike shadow", new(256, 96), () => ShadowSvg);

    public static void Add(SceneObject set, RBike bike, SceneObject frame)
    {
        SceneObject shadow = set.AddChild(CampaignBike.ShadowName);
        shadow.Add(new SpriteRenderer { Picture = Shade, Size = new(2.4f, 0.9f) });
        set.Add(new BikeShadow { Caster = frame, Shadow = shadow });

        SceneObject dust = set.AddChild(CampaignBike.DustName);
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
