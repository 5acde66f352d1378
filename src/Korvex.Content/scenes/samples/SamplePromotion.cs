namespace Korvex.Content;

/// <summary>
/// The service sample menu's promotion parts: the more-games icon that cycles four pictures, an offer pop-up whose close
/// cross pops in late, and the developers' session label under the page.
/// </summary>
public static class SamplePromotion
{
    private static readonly Picture[] MoreGamesPictures = [Art.PlayIcon, Art.GiftIcon, Art.StoreIcon, Art.LikeIcon];
    private static readonly Vector2 IconAt = new(290, 450);
    private static readonly Vector2 OfferAt = new(990, 450);
    private static readonly Vector2 SessionAt = new(640, 40);

    /// <summary>The more-games icon's pictures, asked for by their old paths.</summary>
    public static void AddTo(ResourceCatalogue resources)
    {
        for (int i = 0; i < MoreGamesPictures.Length; i++)
        {
            Picture picture = MoreGamesPictures[i];
            resources.Add(Moregamesanim.Pictures + (i + 1), () => picture);
        }
    }

    public static void AddTo(SceneObject layer)
    {
        SceneObject icon = Ui.Image(layer, "MoreGamesIcon", Art.RoundButton, IconAt);
        Ui.Image(icon, "MoreGamesPicture", MoreGamesPictures[0], IconAt + new Vector2(0, 3)).Add(new Moregamesanim());
        Ui.Text(icon, "MoreGamesCaption", "More games", IconAt - new Vector2(0, 62), new Vector2(140, 30), TextStyles.Small with { Colour = Colour.White });

        Ui.Text(layer, "SessionText", "", SessionAt, new Vector2(400, 36), TextStyles.Small)
            .Owner.Add(new Session_N_PageNav_CountDisplay { isSessionNavteCount = true });

        // The button comes before its pop-up, so that the pop-up's veil covers it.
        Button open = Pages.Round(layer, "OfferBtn", Art.GiftIcon, "Offer", OfferAt);
        open.Clicked.Add(AddOffer(layer).showMenuAd);
    }

    private static MenuAdPage AddOffer(SceneObject layer)
    {
        (SceneObject panel, SceneObject popUp) = SampleKit.Panel(layer, "MenuAd", "Today's offer");
        SceneObject picture = Ui.Image(popUp, "MenuAdImg", Art.Ribbon, Ui.ScreenCentre + new Vector2(0, 10), new Vector2(460, 92));
        Ui.Text(picture, "MenuAdText", "Double coins on every finish", Ui.ScreenCentre + new Vector2(0, 14), new Vector2(400, 60), TextStyles.Body);
        picture.Opacity = 0;

        var page = panel.Add(new MenuAdPage { MenuAdImg = picture.Need<Image>() });
        SampleKit.Button(popUp, "MenuAdBtn", "Take it", Ui.ScreenCentre - new Vector2(0, 110), page.MenuAdClick);
        page.CloseBtn = Pages.Close(popUp, "MenuAdClose", Ui.ScreenCentre + new Vector2(250, 150), page.Close).Owner;
        return page;
    }
}
