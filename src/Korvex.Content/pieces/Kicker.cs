namespace Korvex.Content;

/// <summary>A ramp that curves up from level to its lip angle over its length and throws the bike into the air.</summary>
public sealed record Kicker(float Degrees, float Length) : IRidden
{
    public string Name => nameof(Kicker);

    public bool IsRamp => true;

    /// <summary>The arc's length is the kicker's length.</summary>
    public Profile Walk(Vector2 start, float ground) => new Profile(start).Bend(Degrees, Length / float.DegreesToRadians(Degrees));

    /// <summary>How high the lip stands above the kicker's foot.</summary>
    public float LipHeight => Length / float.DegreesToRadians(Degrees) * (1 - MathF.Cos(float.DegreesToRadians(Degrees)));
}
