/*
 * Builds the coin store page, whose two panels have the same layout and differ only in height,
 * icon and text. Panel makes the group and its card, then Build adds an icon to that card and a
 * line under it. Tabs and panels carry names from storePageNew, which the scene's build adds to
 * the menu object.
 */
namespace Korvex.Content;

/// <summary>The store page: two tabs over two panels, one shown while the other waits below the screen.</summary>
internal static class LegacyStore
{
    /// <summary>
    /// ContentY is measured from the panel, so a card is at 0.12 on the page when its panel is
    /// shown (0.37 - 0.25) and at -0.65 when it is away.
    /// </summary>
    private const float ShownY = 0.37f, AwayY = -0.4f, ContentY = -0.25f;

    public static void Build(SceneObject pages)
    {
        SceneObject page = LegacyKit.Page(pages, Menu_Zarn.StorePage, y: -0.8f);
        LegacyKit.Texture(page, storePageNew.Back, Art.Back, 0.06f, 0.46f);
        LegacyKit.Text(page, "StoreTitle", "Coin Store", 0.5f, 0.46f, new Vector2(420, 70), TextStyles.Title);
        Tab(page, storePageNew.FreeTab, Art.VideoIcon, "Free", 0.4f);
        Tab(page, storePageNew.BuyTab, Art.StoreIcon, "Packs", 0.6f);

        SceneObject free = Panel(page, storePageNew.FreePanel, ShownY);
        // Panel must have run first, since it creates the "Card" part looked up here.
        LegacyKit.Icon(free.Part("Card"), Art.GiftIcon, new Vector2(0, 40), new Vector2(96, 96));
        Caption(free, "Free coins are not handed out in this old shop.");
        SceneObject buy = Panel(page, storePageNew.BuyPanel, AwayY);
        LegacyKit.Icon(buy.Part("Card"), Art.Coin, new Vector2(0, 40), new Vector2(96, 96));
        Caption(buy, "No coin packs are on sale in this old shop.");
    }

    private static void Tab(SceneObject page, string name, Picture icon, string caption, float x)
    {
        SceneObject tab = LegacyKit.Texture(page, name, Art.Tab, x, 0.33f);
        LegacyKit.Icon(tab, icon, new Vector2(-52, 0), new Vector2(40, 40));
        LegacyKit.Words(tab, caption, new Vector2(18, 0), new Vector2(110, 50), LegacyKit.Caption);
    }

    /// <summary>
    /// The panel itself is an empty group, so changing its y moves card, icon and line together.
    /// </summary>
    private static SceneObject Panel(SceneObject page, string name, float y)
    {
        SceneObject panel = page.AddChild(name, new Vector3(0, y, 0));
        LegacyKit.Texture(panel, "Card", Art.PopUp, 0.5f, ContentY, new Vector2(560, 220), z: 2);
        return panel;
    }

    /// <summary>
    /// The line stands 0.09 below the card's centre, at z 4 against the card's 2.
    /// </summary>
    private static void Caption(SceneObject panel, string text) =>
        LegacyKit.Text(panel, "Line", text, 0.5f, ContentY - 0.09f, new Vector2(540, 40), TextStyles.Body, z: 4);
}
