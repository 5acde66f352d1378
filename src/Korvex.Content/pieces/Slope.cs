namespace Korvex.Content;

/// <summary>A climb (positive degrees) or a descent, rounded at both ends, that ends level on a new ground floor.</summary>
public sealed record Slope(float Degrees, float Length) : IRidden
{
    private const float Rounding = 4;

    public string Name => Degrees >= 0 ? "Climb" : "Descent";

    public bool IsRamp => false;

    public Profile Walk(Vector2 start, float ground) => new Profile(start).Bend(Degrees, Rounding).Line(Length).Bend(0, Rounding);
}
