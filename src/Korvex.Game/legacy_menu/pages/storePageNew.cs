/*
 * Turns a press on the store page into either a return to the menu or a swap of the two coin
 * panels. While the page runs, each press point goes to BtnClicks, which tests it against the
 * three named objects. Both tabs end in Show, which starts the fades and slides for the state
 * asked for. No field records which tab is open.
 */
namespace Korvex.Game;

/// <summary>The store page: back, and two tabs that swap the free-coins and buy-coins panels; the dimmed tab is the one shown.</summary>
public sealed class storePageNew : Component
{
    public const string Back = "backStorePage";
    public const string BuyTab = "buyCoinsNewBtn";
    public const string FreeTab = "buyCoinsFreeBtn";
    public const string FreePanel = "FreeCoinsNew";
    public const string BuyPanel = "BuyCoinsNew";

    private const float Dim = 0.2f, ShownY = 0.37f, AwayY = -0.4f;

    protected override void OnStart() => LegacyPress.Play(FreeTab, Tween.FadeTo(Dim).Over(0.5f));

    protected override void OnFrame()
    {
        if (LegacyPress.Down(out Vector2 point)) BtnClicks(point);
    }

    public static void BtnClicks(Vector2 point)
    {
        if (LegacyPress.Hit(Back, point))
        {
            Menu_Zarn.MenuUp();
            Menu_Zarn.storePageDown();
            Log.Info("this is back btn store page");
        }

        if (LegacyPress.Hit(BuyTab, point))
        {
            Show(buying: true);
            Log.Info("this is buyCoinsNewBtn");
        }

        if (LegacyPress.Hit(FreeTab, point))
        {
            Show(buying: false);
            Log.Info("this is buyCoinsFreeBtn");
        }
    }

    private static void Show(bool buying)
    {
        // With buying true the free tab fades to 1 and the buy tab to 0.2, while the buy panel
        // slides to y 0.37 and the free panel to -0.4. Pressing the open tab again asks for the
        // same targets.
        LegacyPress.Play(FreeTab, Tween.FadeTo(buying ? 1 : Dim).Over(0.5f));
        LegacyPress.Play(BuyTab, Tween.FadeTo(buying ? Dim : 1).Over(0.5f));
        LegacyPress.Play(FreePanel, Tween.MoveTo(y: buying ? AwayY : ShownY).Over(0.8f).Local());
        LegacyPress.Play(BuyPanel, Tween.MoveTo(y: buying ? ShownY : AwayY).Over(0.8f).Local());
    }
}
