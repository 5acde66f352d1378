/*
 * Walks as a single line of the given length; the ground height plays no part.
 */
namespace Korvex.Content;

/// <summary>A level run of deck.</summary>
public sealed record Flat(float Length) : IRidden
{
    public string Name => nameof(Flat);

    public bool IsRamp => false;

    public Profile Walk(Vector2 start, float ground) => new Profile(start).Line(Length);
}
