namespace Korvex.Content;

/// <summary>The burst of wood chips where a chain link snaps; the link itself lets the copy go after a second.</summary>
public static class Splinters
{
    public static readonly Template Template = new("ChainSplinters", root => root.Add(new ParticleSystem
    {
        Shape = ParticleShape.Puff,
        PlaysWhenEnabled = true,
        BurstSize = 24,
        Duration = 0.05f,
        Rate = 300,
        Lifetime = new(0.4f, 0.8f),
        Speed = new(2, 5),
        Size = new(0.08f, 0.16f),
        EndSize = 0.6f,
        StartColour = Colour.Hex(0xc99a5e),
        EndColour = Colour.Hex(0x8a6a44, 0),
        Spread = 80,
        Gravity = new(0, -9, 0),
    }));
}
