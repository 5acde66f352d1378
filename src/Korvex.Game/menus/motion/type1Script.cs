/*
 * Two motions start together and run independently: the arrow's tween loops by itself, while
 * changeTexture shows a page, steps textureCount and books its own next call.
 */
namespace Korvex.Game;

/// <summary>A flip-book of four pictures, one every 1.2 s, beside an arrow that runs along and starts again.</summary>
public sealed class type1Script : Component
{
    private const float PageSeconds = 1.2f;
    private const int LastPage = 3;

    public SceneObject? arrowImg;
    public Picture[] type1SpirteList = [];
    public int textureCount;

    public void arrowMoveMent() =>
        arrowImg?.Play(Tween.MoveTo(x: 0.9f).Over(0.6f).Eased(Ease.linear).Looped(LoopType.loop));

    public void changeTexture()
    {
        FlipBook.Show(Owner, type1SpirteList, textureCount);
        textureCount = textureCount < LastPage ? textureCount + 1 : 0;
        After(PageSeconds, changeTexture);
    }

    public void arrowInitialPos()
    {
        if (arrowImg is not null) arrowImg.Position = arrowImg.Position with { X = 1.08f };
        arrowMoveMent();
    }

    protected override void OnStart()
    {
        arrowMoveMent();
        // Counting starts at 1, so this class leaves the sprite's first picture alone for 1.2 s;
        // the pages then run 1, 2, 3, 0.
        textureCount = 1;
        After(PageSeconds, changeTexture);
    }
}
