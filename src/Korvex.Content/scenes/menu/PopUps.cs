/*
 * Builds three menu pop-ups in code and returns the page component of each with its root switched
 * off, so nothing shows until something switches it on. Each builder makes the root, then the
 * panel and its controls, then the page component that holds them, and only then hangs the page's
 * methods on the buttons, because the page needs the controls and the controls need the page. Day
 * builds one tile of the daily bonus, and Watch serves the store's button.
 */
namespace Korvex.Content;

/// <summary>The coin store, the daily bonus and the daily challenge: pop-ups over a dimmed screen that keeps presses below.</summary>
internal static class PopUps
{
    public static StorePage_KX Store(SceneObject layer)
    {
        SceneObject root = Pages.Root(layer, "StorePage", blocksBelow: true);
        SceneObject panel = Pages.Panel(root, "Panel", Art.PopUp, Ui.ScreenCentre, "COIN STORE");
        Ui.Image(panel, "VideoIcon", Art.VideoIcon, new Vector2(520, 390), new Vector2(72, 72));
        Ui.Text(panel, "Offer", "Watch a short video", new Vector2(690, 410), new Vector2(300, 40), TextStyles.Body);
        Ui.Text(panel, "Reward", "+2000 coins", new Vector2(690, 370), new Vector2(300, 44), TextStyles.Number);
        Button watch = Pages.Wide(panel, "Watch", "WATCH", Art.VideoIcon, new Vector2(640, 270), true, () => Watch());
        watch.IsDefault = true;
        Button close = Pages.Close(panel, "Close", new Vector2(890, 510), () => { });
        var page = root.Add(new StorePage_KX { objectsType1 = [panel], objectsType3 = [watch.Owner] });
        close.Clicked.Add(page.OpenMenu);
        root.SwitchOff();
        return page;
    }

    public static DailyBonus_KX DailyBonus(SceneObject layer)
    {
        SceneObject root = Pages.Root(layer, "DailyBonusPage", blocksBelow: true);
        SceneObject panel = Pages.Panel(root, "Panel", Art.Page, Ui.ScreenCentre, "DAILY BONUS");
        // One tile for each entry of daycoins, so Day can use its index on that array without a
        // check.
        var days = new dailyBonusObj_KX[RCCoins.daycoins.Length];
        // Tiles fill rows of four, 180 apart across and 150 down. The integer division has to come
        // before the multiplication: i = 6 gives column 2 and row 1, so (730, 320), while 6 * 150
        // / 4 would drop the tile by 225.
        for (int i = 0; i < days.Length; i++) days[i] = Day(panel, i, new Vector2(370 + i % 4 * 180, 470 - i / 4 * 150));

        Ui.Text(panel, "TodayCaption", "Today's bonus", new Vector2(560, 182), new Vector2(220, 36), TextStyles.Body);
        Label reward = Ui.Text(panel, "Reward", "", new Vector2(700, 182), new Vector2(120, 44), TextStyles.Number);
        Button claim = Pages.Wide(panel, "Claim", "CLAIM", Art.GiftIcon, new Vector2(640, 120), true, () => { });
        claim.IsDefault = true;
        Button close = Pages.Close(panel, "Close", new Vector2(1060, 620), () => { });
        var page = root.Add(new DailyBonus_KX
        {
            objects = days,
            rewardTxt = reward,
            objectsType1 = [panel],
            objectsType2 = [.. days.Select(day => day.Owner)],
            objectsType3 = [claim.Owner],
        });
        claim.Clicked.Add(page.ClaimBonus);
        close.Clicked.Add(page.OpenMenu);
        root.SwitchOff();
        return page;
    }

    public static DailyChallangePage_KX DailyChallenge(SceneObject layer)
    {
        SceneObject root = Pages.Root(layer, "DailyChallengePage", blocksBelow: true);
        SceneObject panel = Pages.Panel(root, "Panel", Art.PopUp, Ui.ScreenCentre, "DAILY CHALLENGE");
        Label level = Ui.Text(panel, "Level", "", new Vector2(640, 420), new Vector2(440, 44), TextStyles.Heading);
        Button close = Pages.Close(panel, "Close", new Vector2(890, 510), () => { });

        // YesPop and NoPop share one area, with a line of text each at (640, 360), so only one can
        // be readable at a time. Both start off and are handed to the page, which is left to
        // choose.
        SceneObject yes = Ui.Group(panel, "YesPop", Ui.ScreenCentre);
        Ui.Text(yes, "Offer", "Finish it today for 1000 coins", new Vector2(640, 360), new Vector2(460, 40), TextStyles.Body);
        Button play = Pages.Wide(yes, "Play", "RIDE", Art.PlayIcon, new Vector2(640, 270), true, () => { });
        play.IsDefault = true;

        SceneObject no = Ui.Group(panel, "NoPop", Ui.ScreenCentre);
        Ui.Text(no, "Wait", "Next challenge in", new Vector2(640, 360), new Vector2(460, 40), TextStyles.Body);
        Label countdown = Ui.Text(no, "Countdown", "", new Vector2(640, 300), new Vector2(300, 50), TextStyles.Number);
        yes.SwitchOff();
        no.SwitchOff();

        var timer = root.Add(new Daily_New { timeTxt = countdown });
        root.Add(new DailyChallengeTimer());
        var page = root.Add(new DailyChallangePage_KX
        {
            dailyTimerRef = timer,
            YesPop = yes,
            NoPop = no,
            levelTxt = level,
            objectsType1 = [panel],
            objectsType2 = [play.Owner],
        });
        play.Clicked.Add(page.OpenUpgrade);
        close.Clicked.Add(page.OpenMenu);
        root.SwitchOff();
        return page;
    }

    /// <summary>
    /// The object is looked up at each press, not when the store is built, so it may be created
    /// later. If nothing is found, or it carries no GetCoin, the press does nothing.
    /// </summary>
    private static void Watch() => SceneObject.Find(GetCoin.ReplyTarget)?.Get<GetCoin>()?.showGift();

    /// <summary>
    /// index counts from 0 and picks the amount, while names and captions count from 1: index 0
    /// gives the object Day1 with the words DAY 1. Child positions are screen positions, not
    /// offsets from the tile, so each one adds centre itself.
    /// </summary>
    private static dailyBonusObj_KX Day(SceneObject panel, int index, Vector2 centre)
    {
        SceneObject tile = Ui.Image(panel, "Day" + (index + 1), Art.LevelTile, centre, new Vector2(150, 130));
        string amount = RCCoins.daycoins[index].ToString(System.Globalization.CultureInfo.InvariantCulture);
        Ui.Text(tile, "Day", "DAY " + (index + 1), centre + new Vector2(0, 34), new Vector2(130, 32), TextStyles.Body);
        Ui.Image(tile, "Coin", Art.Coin, centre + new Vector2(-38, -14), new Vector2(32, 32));
        Ui.Text(tile, "Amount", amount, centre + new Vector2(14, -14), new Vector2(90, 36), TextStyles.Number with { Size = 28 });
        SceneObject tick = Ui.Image(tile, "Tick", Art.Check, centre + new Vector2(52, 46), new Vector2(40, 40));
        tick.SwitchOff();
        // Need relies on the Image that Ui.Image put on the tile above.
        return tile.Add(new dailyBonusObj_KX { tick = tick, thisImg = tile.Need<Image>() });
    }
}
