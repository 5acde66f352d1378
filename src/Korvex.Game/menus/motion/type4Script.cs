/*
 * Drives itself by timer: each changeTexture call shows one page, steps the counter and books the
 * next call, so the pages run 1, 2, 3, 4, 0 and a round takes 2.5 s.
 */
namespace Korvex.Game;

/// <summary>A flip-book of five pictures, one every half second.</summary>
public sealed class type4Script : Component
{
    private const float PageSeconds = 0.5f;
    private const int LastPage = 4;

    public Picture[] type4SpirteList = [];
    public int textureCount;

    public void changeTexture()
    {
        FlipBook.Show(Owner, type4SpirteList, textureCount);
        textureCount = textureCount < LastPage ? textureCount + 1 : 0;
        After(PageSeconds, changeTexture);
    }

    protected override void OnStart()
    {
        textureCount = 1;
        After(PageSeconds, changeTexture);
    }
}
