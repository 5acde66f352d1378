namespace Korvex.Content;

/// <summary>
/// The main page: the KORVEX title, the play button, which answers at once, and the furniture that slides in while
/// the title plays: daily challenge, editor, store, settings and the welcome gift.
/// </summary>
internal static class MainPage
{
    public sealed record Parts(Menu_Korvex Page, SceneObject[] Title, Button Play, Button Daily, Button Editor, Button Store,
        Button Settings, Button Gift);

    public static Parts Build(SceneObject layer)
    {
        SceneObject root = Pages.Root(layer, "MainPage");
        SceneObject[] title = Title(root);

        Button play = Pages.Wide(root, "Play", "PLAY", Art.PlayIcon, new Vector2(300, 330), true, () => { });
        play.Owner.LocalScale = new Vector3(1.25f);
        play.IsDefault = true;

        Button daily = Pages.Round(root, "DailyChallenge", Art.DailyIcon, "Daily", new Vector2(120, 120), () => { });
        Button editor = Pages.Round(root, "Editor", Art.EditorIcon, "Editor", new Vector2(240, 120), () => { });
        Button store = Pages.Round(root, "Store", Art.StoreIcon, "Store", new Vector2(360, 120), () => { });
        Button settings = Pages.Round(root, "Settings", Art.SettingsIcon, "Settings", new Vector2(480, 120), () => { });
        Button gift = Pages.Round(root, "Gift", Art.GiftIcon, "Gift", new Vector2(70, 650), () => { });

        Decorate(daily, gift);
        var page = root.Add(new Menu_Korvex
        {
            objectsType1 = [gift.Owner],
            objectsType2 = [daily.Owner, editor.Owner, store.Owner, settings.Owner],
        });
        return new(page, title, play, daily, editor, store, settings, gift);
    }

    // The gift's box keeps flipping to invite a tap, and a star blinks on the daily challenge.
    private static void Decorate(Button daily, Button gift)
    {
        gift.Owner.Part("Icon").Add(new type2script());
        Ui.Image(daily.Owner, "DailyNotice", Art.Star, new Vector2(158, 158), new Vector2(30)).Add(new tweenTexture());
    }

    // Backing, wordmark, strapline and badge: the title intro brings them in one after another.
    private static SceneObject[] Title(SceneObject root)
    {
        var centre = new Vector2(300, 546);
        SceneObject backing = Ui.Image(root, "TitleBacking", Art.Ribbon, centre, Art.Ribbon.Size * new Vector2(0.85f, 1.1f));
        SceneObject wordmark = Ui.Text(root, "TitleWordmark", "KORVEX", centre + new Vector2(0, 10), new Vector2(480, 90),
            TextStyles.Title with { Size = 78 }).Owner;
        SceneObject strapline = Ui.Text(root, "TitleStrapline", "MOTO STUNT TRIALS", centre + new Vector2(0, -78), new Vector2(480, 40),
            TextStyles.Heading with { Size = 30 }).Owner;
        SceneObject badge = Ui.Image(root, "TitleBadge", Art.Star, centre + new Vector2(232, 52));
        foreach (SceneObject part in new[] { backing, wordmark, strapline, badge }) part.SwitchOff();
        return [backing, wordmark, strapline, badge];
    }
}
