namespace Korvex.Content;

/// <summary>A ramp that takes the bike down from where it lands to the ground floor, in one smooth swell.</summary>
public sealed record Landing(float Length) : IRidden
{
    private const int Pieces = 12;

    public string Name => nameof(Landing);

    public bool IsRamp => true;

    public Profile Walk(Vector2 start, float ground)
    {
        float drop = start.Y - ground;
        var profile = new Profile(start);
        for (int i = 1; i <= Pieces; i++)
        {
            float t = (float)i / Pieces;
            profile.To(start + new Vector2(Length * t, -drop * (1 - MathF.Cos(MathF.PI * t)) / 2));
        }

        return profile;
    }
}
