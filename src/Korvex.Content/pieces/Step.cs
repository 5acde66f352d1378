namespace Korvex.Content;

/// <summary>A sheer rise (positive height) or drop in the deck, with a short level shelf after it. A rise is bevelled.</summary>
public sealed record Step(float Height) : IRidden
{
    private const float Bevel = 0.15f;
    private const float Shelf = 1.5f;

    public string Name => nameof(Step);

    public bool IsRamp => false;

    public Profile Walk(Vector2 start, float ground)
    {
        float across = Height > 0 ? Bevel : 0.01f;
        return new Profile(start).To(start + new Vector2(across, Height)).To(start + new Vector2(across + Shelf, Height));
    }
}
