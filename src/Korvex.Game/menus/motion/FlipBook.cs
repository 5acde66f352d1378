namespace Korvex.Game;

/// <summary>What the flip-books share: a page of the list on the object's sprite.</summary>
public static class FlipBook
{
    public static void Show(SceneObject owner, Picture[] pages, int page)
    {
        if (owner.Get<SpriteRenderer>() is { } sprite && page < pages.Length) sprite.Picture = pages[page];
    }
}
