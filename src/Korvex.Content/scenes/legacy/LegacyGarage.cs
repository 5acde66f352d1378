/*
 * Builds the old menu's shop page together with the UpgradePageNew that serves it. Build makes
 * that router first, because the tab, strip, group and arrow names come from its Categories, then
 * calls Category for each row and adds the cash plate. The details card, price, buy and ride
 * elements hang from the pages object, not from this page, so moving the page leaves them where
 * they are. The router is returned unattached, and the scene's build adds it to the menu object.
 */
namespace Korvex.Content;

/// <summary>
/// The garage page: five tabs, a strip of nine items for each with its arrows, the cash, and the four elements that
/// the level press brings down from above the screen (details card, price, buy and ride).
/// </summary>
internal static class LegacyGarage
{
    /// <summary>
    /// Screen fractions grow upwards and the top edge is 1, so this height is half a screen above
    /// the visible area.
    /// </summary>
    public const float AwayY = 1.5f;

    private const float TabY = 0.5f, ItemY = 0.25f, ArrowY = 0.03f;
    /// <summary>
    /// The chosen strip stands 0.296 above the others (-0.404 against -0.7) and its arrow group
    /// 0.43 above (-0.17 against -0.6).
    /// </summary>
    private const float ChosenStripY = -0.404f, OtherStripY = -0.7f, ChosenGroupY = -0.17f, OtherGroupY = -0.6f;

    // Element prefix, tab icon, tab caption and the garage still row, in the page's category order.
    private static readonly (string Prefix, Picture Icon, string Caption, int Stills)[] Rows =
    [
        ("Bike", Art.BikeIcon, "Bikes", 0), ("Helmet", Art.HelmetIcon, "Helmets", 2), ("Jacket", Art.JerseyIcon, "Jerseys", 1),
        ("Paint", Art.TrousersIcon, "Pants", 3), ("Pack", Art.PackIcon, "Packs", 4),
    ];

    private static readonly Colour CardColour = Colour.Hex(0x232c55) with { A = 0.9f };

    public static UpgradePageNew Build(SceneObject pages)
    {
        var router = new UpgradePageNew();
        SceneObject page = LegacyKit.Page(pages, Menu_Zarn.UpgradePage, y: -0.8f);
        LegacyKit.Texture(page, UpgradePageNew.Back, Art.Back, 0.05f, TabY);
        // Rows and Categories are paired by index, so their order must change together. The tabs
        // fall at x 0.22, 0.36, 0.5, 0.64 and 0.78.
        for (int i = 0; i < Rows.Length; i++) Category(page, router.Categories[i], Rows[i], chosen: i == 0, x: 0.22f + 0.14f * i);

        SceneObject cash = LegacyKit.Texture(page, "CashPlate", Art.CoinCounter, 0.86f, 0.38f, new Vector2(200, 64));
        LegacyKit.Icon(cash, Art.Coin, new Vector2(-70, 0));
        LegacyKit.Words(cash.AddChild(Menu.EarnedcashName, new Vector3(0.02f, 0, 0.2f)), "", Vector2.Zero, new Vector2(150, 56), TextStyles.Number);

        LegacyKit.Texture(pages, Menu.BikedetailsName, GaragePictures.ByCategory[0][0], 0.14f, AwayY, new Vector2(220, 176), z: 3);
        LegacyKit.Texture(pages, Menu.BuyName, LegacyPictures.Available, 0.68f, AwayY, z: 3);
        LegacyKit.Text(pages, Menu.CostName, "", 0.68f, AwayY, new Vector2(220, 44), TextStyles.Number);
        LegacyKit.Button(pages, Menu.UpgradePlayName, Art.PlayIcon, "Ride", 0.88f, AwayY, z: 3);
        return router;
    }

    private static void Category(SceneObject page, UpgradeCategory category, (string Prefix, Picture Icon, string Caption, int Stills) row,
        bool chosen, float x)
    {
        SceneObject tab = LegacyKit.Texture(page, category.Tab, Art.Tab, x, TabY);
        tab.Opacity = chosen ? 1 : 0.35f;
        LegacyKit.Icon(tab, row.Icon, new Vector2(-52, 0), new Vector2(40, 40));
        LegacyKit.Words(tab, row.Caption, new Vector2(18, 0), new Vector2(110, 50), LegacyKit.Caption);

        SceneObject strip = page.AddChild(category.Strip, new Vector3(UpgradePageNew.StripX[0], chosen ? ChosenStripY : OtherStripY, 0));
        for (int item = 1; item <= LockText.Items; item++)
        {
            // Three items share a screen. Item 5 gives screen 1 and column 1, so itemX is 0.5; its
            // local x is 0.5 minus StripX[1], which lands on 0.5 once the strip stands at that
            // stop.
            int screen = (item - 1) / 3;
            float itemX = 0.3f + 0.2f * ((item - 1) % 3);
            SceneObject card = LegacyKit.Texture(strip, row.Prefix + item, MenuArt.Plain,
                LegacyKit.OnStripPage(itemX, UpgradePageNew.StripX[screen]), ItemY, new Vector2(170, 128), z: 2);
            card.Get<GuiTexture>()!.Tint = CardColour;
            // Stills runs in a different order from the tabs: helmets are the second tab but row
            // 2, jerseys the third tab but row 1.
            LegacyKit.Icon(card, GaragePictures.ByCategory[row.Stills][item - 1], Vector2.Zero);
        }

        SceneObject group = page.AddChild(category.Group, new Vector3(0, chosen ? ChosenGroupY : OtherGroupY, 0));
        LegacyKit.Round(group, category.Next, Art.RightKey, 0.95f, ArrowY);
        LegacyKit.Round(group, category.Previous, Art.LeftKey, 0.05f, ArrowY);
    }
}
