namespace Korvex.Content;

/// <summary>A steep straight slope that drops away at once from its top and rounds out to level at its foot: a landing hill.</summary>
public sealed record Slide(float Degrees, float Length) : IRidden
{
    private const float Rounding = 6;

    public string Name => nameof(Slide);

    public bool IsRamp => true;

    public Profile Walk(Vector2 start, float ground) => new Profile(start, -MathF.Abs(Degrees)).Line(Length).Bend(0, Rounding);
}
