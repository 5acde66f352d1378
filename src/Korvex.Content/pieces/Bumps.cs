namespace Korvex.Content;

/// <summary>A row of rounded humps, each as long as the run divided by their count.</summary>
public sealed record Bumps(int Count, float Length, float Height) : IRidden
{
    private const int PiecesEach = 8;

    public string Name => nameof(Bumps);

    public bool IsRamp => true;

    public Profile Walk(Vector2 start, float ground)
    {
        var profile = new Profile(start);
        int pieces = Count * PiecesEach;
        for (int i = 1; i <= pieces; i++)
        {
            float t = (float)i / pieces;
            profile.To(start + new Vector2(Length * t, Height * (1 - MathF.Cos(MathF.Tau * Count * t)) / 2));
        }

        return profile;
    }
}
