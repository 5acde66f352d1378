/*
 * Steps through the level list one page at a time. A press reaches BtnClicks, which shrinks the
 * dots, and Turn then records the new page, grows its dot and slides the strip. Page numbers count
 * from 1 while PageX and dots count from 0. The back button only swaps pages through Menu_Zarn, so
 * movingLevels is kept for the next visit.
 */
namespace Korvex.Game;

/// <summary>Pages the level list five screens wide under a row of five dots, and leads back to the main page.</summary>
public sealed class SelectLevelNew : Component
{
    public const string Back = "backSelLevel";
    public const string Next = "nextSelLevel";
    public const string Previous = "prevSelLevel";
    public const int Pages = 5;

    /// <summary>The local x of the level strip for pages 1 to 5.</summary>
    public static readonly float[] PageX = [1.39f, 0.39f, -0.613f, -1.612f, -2.58f];

    public static readonly Vector3 DotShown = new(0.01f, 0.014f, 1);

    public SceneObject? allLevelsIn;
    public int movingLevels = 1;
    public SceneObject?[] dots = new SceneObject?[Pages];

    protected override void OnStart() => Grow(1);

    protected override void OnFrame()
    {
        if (LegacyPress.Down(out Vector2 point)) BtnClicks(point);
    }

    public void BtnClicks(Vector2 point)
    {
        if (LegacyPress.Hit(Back, point))
        {
            Menu_Zarn.MenuUp();
            Menu_Zarn.levelSelectionDown();
            Log.Info("this is back btn");
        }

        if (LegacyPress.Hit(Next, point))
        {
            // Dot 5 is left out because this runs before the bounds check: on page 5 nothing
            // turns, and its dot must stay shown. Previous spares dot 1 likewise.
            Shrink(1, 4);
            if (movingLevels <= Pages - 1)
            {
                Turn(movingLevels + 1);
                Log.Info("this is nextSelLevel btn 1 : " + movingLevels);
            }
        }

        if (LegacyPress.Hit(Previous, point))
        {
            Shrink(2, 5);
            if (movingLevels >= 2)
            {
                Turn(movingLevels - 1);
                Log.Info("this is prevSelLevel btn : " + movingLevels);
            }
        }
    }

    /// <summary>
    /// Needs a page from 1 to 5, which the callers' checks ensure; page 3 takes PageX[2], an x of
    /// -0.613.
    /// </summary>
    private void Turn(int page)
    {
        movingLevels = page;
        Grow(page);
        allLevelsIn?.Play(Tween.MoveTo(x: PageX[page - 1]).Over(0.8f).After(0.05f).Local());
    }

    private void Grow(int page) => dots[page - 1]?.Play(Tween.ScaleTo(DotShown).Over(0.3f).Eased(Ease.easeOutExpo));

    private void Shrink(int first, int last)
    {
        for (int page = first; page <= last; page++) dots[page - 1]?.Play(Tween.ScaleTo(x: 0, y: 0).Over(0));
    }
}
