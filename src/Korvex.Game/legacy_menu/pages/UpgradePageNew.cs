/*
 * Runs the garage page from presses: leaving it, starting a ride, paging a category's strip and
 * changing tabs. BtnClicks tests one point against every button in turn, without stopping at the
 * first hit. Each UpgradeCategory holds its object names and its current page, so a strip keeps
 * its place when another tab is opened. Look arranges all the categories for the chosen tab, and
 * PressTab adds the clearing of the bike details.
 */
namespace Korvex.Game;

/// <summary>The garage page: five category tabs, a strip of items for each with its arrows, back and play.</summary>
public sealed class UpgradePageNew : Component
{
    public const string Back = "backUpgradePage";
    public const int StripPages = 3;

    /// <summary>
    /// Local x of a strip for pages 1 to 3; it needs one entry for each of StripPages.
    /// </summary>
    public static readonly float[] StripX = [1.39f, 0.39f, -0.613f];

    private const float ChosenStripY = -0.404f, OtherStripY = -0.7f, ChosenGroupY = -0.17f, OtherGroupY = -0.6f;
    private const float DimTab = 0.35f, AwayY = 1.5f;

    /// <summary>
    /// The bike must stay first: OnStart opens entry 0, and PressTab treats entry 0 as the tab that
    /// keeps the bike details.
    /// </summary>
    public UpgradeCategory[] Categories { get; } =
    [
        new("chooseBike", "allBikesIn", "BikesAndBtns", "nextUpgradeBike", "prevUpgradeBike", "this is choose bike"),
        new("ChooseHelmat", "allHelmatsIn", "HelmatsAndBtns", "nextUpgradeHelmat", "prevUpgradeHelmat", "this is ChooseHelmat"),
        new("chooseJacket", "allJacketsIn", "JacketsAndBtns", "nextUpgradeJacket", "prevUpgradeJacket", "this is chooseJacket"),
        new("choosePants", "allpantsIn", "PantsAndBtns", "nextUpgradePant", "prevUpgradePant", "this is choosePants"),
        new("choosePacks", "allPacksIn", "PacksAndBtns", "nextUpgradePacks", "prevUpgradePacks", "this is choosePacks"),
    ];

    protected override void OnStart() => Look(Categories[0]);

    protected override void OnFrame()
    {
        if (LegacyPress.Down(out Vector2 point)) BtnClicks(point);
    }

    public void BtnClicks(Vector2 point)
    {
        if (LegacyPress.Hit(Back, point)) GoBack();
        if (LegacyPress.Hit(Menu.UpgradePlayName, point)) Play();

        foreach (UpgradeCategory category in Categories)
        {
            // Page 3 is the last, so Next is ignored there, as Previous is on page 1; this keeps
            // the index into StripX in range.
            if (LegacyPress.Hit(category.Next, point) && category.Page <= StripPages - 1)
            {
                Page(category, category.Page + 1);
                Log.Info("this is nextSelLevel btn 1 : " + category.Page);
            }

            if (LegacyPress.Hit(category.Previous, point) && category.Page > 1)
            {
                Page(category, category.Page - 1);
                Log.Info("this is prevSelLevel btn : " + category.Page);
            }
        }

        foreach (UpgradeCategory category in Categories)
        {
            if (LegacyPress.Hit(category.Tab, point)) PressTab(category);
        }

        for (int level = 1; level <= Menu.LevelCount; level++)
        {
            if (LegacyPress.Hit(Menu.LevelPrefix + level, point)) Log.Info("this is level btn" + level);
        }
    }

    /// <summary>Shows "Available" and no price, once a tab other than the bike has sent the details away.</summary>
    public void Resetbutton()
    {
        LegacyPress.Show(Menu.BuyName, LegacyLook.Available);
        LegacyPress.Text(Menu.CostName)?.Text = "";
    }

    /// <summary>
    /// Back leads to the level list, not the main page. The details, play button, buy button and
    /// cost are sent away by name as well, the last two much faster, in 0.15 seconds against 0.8.
    /// </summary>
    private static void GoBack()
    {
        Menu_Zarn.levelSelectionUp();
        Menu_Zarn.upgradePageDown();
        Log.Info("this is back btn2222");
        foreach (string name in (string[])[Menu.BikedetailsName, Menu.UpgradePlayName])
        {
            LegacyPress.Play(name, Tween.MoveTo(y: AwayY).Over(0.8f).After(0.15f).Eased(Ease.easeOutExpo));
        }

        foreach (string name in (string[])[Menu.BuyName, Menu.CostName])
        {
            LegacyPress.Play(name, Tween.MoveTo(y: AwayY).Over(0.15f).After(0.15f).Eased(Ease.easeInExpo));
        }
    }

    /// <summary>Straight to the waiting scene, which goes on to the first 3D level.</summary>
    private static void Play()
    {
        loading.levelname = SceneNames.FirstLevel3D;
        // Levelnumber counts from 1 and levelToLoad from 0, so level 1 is stored as 0. Both static
        // values are set before the scene load that follows.
        LevelsManager.levelToLoad = Menu.Levelnumber - 1;
        Scenes.Load(SceneNames.Loading);
    }

    /// <summary>
    /// Page 2 reads StripX[1] and slides to 0.39. The move is local, so the strip is placed
    /// relative to its parent.
    /// </summary>
    private static void Page(UpgradeCategory category, int page)
    {
        category.Page = page;
        LegacyPress.Play(category.Strip, Tween.MoveTo(x: StripX[page - 1]).Over(0.8f).After(0.05f).Local());
    }

    private void PressTab(UpgradeCategory category)
    {
        Look(category);
        Log.Info(category.LogLine);
        // The bike tab stops here, leaving the details, price and buy picture as they are.
        if (category == Categories[0]) return;

        LegacyPress.Play(Menu.BikedetailsName, Tween.MoveTo(y: AwayY).Over(0.5f).After(0.75f).Eased(Ease.easeOutExpo));
        // The reset comes at 0.5 seconds, while the details only start to move at 0.75, so the
        // price is blanked before they slide off.
        After(0.5f, Resetbutton);
    }

    /// <summary>
    /// Every category is given its tweens, chosen or not, so the previously open tab need not be
    /// remembered. The chosen tab fades to full and its strip and group rise; the others dim to
    /// 0.35 and drop.
    /// </summary>
    private void Look(UpgradeCategory chosen)
    {
        foreach (UpgradeCategory category in Categories)
        {
            bool isChosen = category == chosen;
            LegacyPress.Play(category.Tab, Tween.FadeTo(isChosen ? 1 : DimTab).Over(0.5f));
            LegacyPress.Play(category.Strip, Tween.MoveTo(y: isChosen ? ChosenStripY : OtherStripY).Over(0.5f).After(0.05f).Local());
            LegacyPress.Play(category.Group, Tween.MoveTo(y: isChosen ? ChosenGroupY : OtherGroupY).Over(0.5f).After(0.05f).Local());
        }
    }
}
