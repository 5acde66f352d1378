namespace Korvex.Game;

/// <summary>The tutorial's help pictures; picture n is the n-th.</summary>
public sealed class TutSprite : Component
{
    public List<Picture> tutImages = [];

    public Picture? Numbered(int number) => number >= 1 && number <= tutImages.Count ? tutImages[number - 1] : null;
}
