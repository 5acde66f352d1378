/*
 * Builds the results page, hidden, under the given layer and returns its component with the labels
 * to fill and the world-complete line. AddTo makes the visuals, sorts them into the component's
 * numbered object lists, and adds the component to the page once its fields are set. The buttons
 * are made while that component is still being initialised, so they look it up on the page when
 * pressed.
 */
namespace Korvex.Content;

/// <summary>After the finish: a ribbon drops in, the score lines grow one by one, and a praise badge pops in last.</summary>
public static class CompletePage
{
    private static readonly Vector2 PanelCentre = new(640, 330);
    private static readonly Vector2 LineSize = new(520, 44);

    /// <summary>
    /// Summary is in the order score, cash, total. GameOver starts off and is in none of the
    /// component's lists, so it is up to the caller to switch it on.
    /// </summary>
    public static (LevelComplte_Korvex Page, Label[] Summary, SceneObject GameOver) AddTo(SceneObject layer)
    {
        SceneObject page = Pages.Hidden(layer, "LevelComplete", out _);
        SceneObject ribbon = Ui.Image(page, "Ribbon", Art.Ribbon, new Vector2(640, 628));
        Ui.Text(ribbon, "Words", "LEVEL COMPLETE", new Vector2(640, 638), new Vector2(460, 70), TextStyles.Title with { Size = 46 });

        SceneObject panel = Pages.Panel(page, "Panel", Art.PopUp, PanelCentre, "RESULTS");
        Label score = Line(page, "ScoreLine", 400);
        Label cash = Line(page, "CashLine", 352);
        Label total = Line(page, "TotalLine", 304);
        SceneObject wallet = Ui.Image(page, "Wallet", Art.CoinCounter, new Vector2(640, 240));
        Ui.Text(wallet, "Coins", "", new Vector2(664, 240), new Vector2(90, 44), TextStyles.Number with { Alignment = TextAlignment.Left })
            .Owner.Add(new CoinsStatus());
        Label note = Ui.Text(page, "Note", "", new Vector2(640, 196), LineSize, TextStyles.Small);

        var complete = new LevelComplte_Korvex
        {
            objectsType1 = [ribbon],
            objectsType2 = [panel, score.Owner, cash.Owner, total.Owner, wallet, note.Owner],
            objectsType3 = Buttons(page),
            objectsType4 = [Ui.Text(page, "Hint", "Enter: next level", new Vector2(640, 34), LineSize, TextStyles.Small).Owner],
        };
        SceneObject badge = Ui.Image(page, "Badge", Art.LabelPill, new Vector2(900, 540), new Vector2(260, 64), Colour.Hex(0xff7a1a));
        complete.textToShow = Ui.Text(badge, "Praise", "", new Vector2(900, 540), new Vector2(240, 56), TextStyles.Heading with { Size = 32 });
        complete.objectsType6 = [badge];
        complete.dailyChallangeObject = DailyNote(page);
        page.Add(complete);

        SceneObject gameOver = Ui.Text(page, "GameOver", "WORLD COMPLETE!", new Vector2(640, 560), new Vector2(600, 60), TextStyles.Heading).Owner;
        gameOver.SwitchOff();
        return (complete, [score, cash, total], gameOver);
    }

    private static Label Line(SceneObject page, string name, float y) =>
        Ui.Text(page, name, "", new Vector2(640, y), LineSize, TextStyles.Body);

    // Under the panel, which ends at 150, with the Enter hint below them.
    private static List<SceneObject> Buttons(SceneObject page)
    {
        // Holds the lookup, not its result: the component is not on the page yet, so calling Get
        // here would not find it. Each press looks again, and does nothing if the answer is null.
        var complete = page.Get<LevelComplte_Korvex>;
        Button next = Pages.Wide(page, "Next", "NEXT LEVEL", new Vector2(640, 100), primary: true, () => complete()?.NextLevel());
        Button replay = Pages.Round(page, "Replay", Art.ReplayIcon, "REPLAY", new Vector2(440, 104), () => complete()?.Replay());
        Button home = Pages.Round(page, "Home", Art.HomeIcon, "HOME", new Vector2(840, 104), () => complete()?.GoHome());
        home.IsBack = true;
        return [next.Owner, replay.Owner, home.Owner];
    }

    /// <summary>
    /// Starts hidden, and takes the same place as the cash line, at y 352, so the two cannot be
    /// read together.
    /// </summary>
    private static SceneObject DailyNote(SceneObject page)
    {
        SceneObject note = Ui.Text(page, "DailyReward", "Daily challenge won: +1000 coins", new Vector2(640, 352), LineSize,
            TextStyles.Body with { Colour = Colour.Hex(0xffd23c) }).Owner;
        note.SwitchOff();
        return note;
    }
}
