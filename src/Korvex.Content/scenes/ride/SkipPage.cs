/*
 * Builds the hidden page that offers to pass a failed level for coins, and returns the
 * SkipLevel_KX that runs it. That component is made first, since the offer text reads its price
 * and both buttons call its methods; it joins the page once its fields are filled. The level scene
 * sets its gameControllerRef later, when the controller exists.
 */
namespace Korvex.Content;

/// <summary>Offers to pass over a failed level for coins.</summary>
public static class SkipPage
{
    public static SkipLevel_KX AddTo(SceneObject layer, StorePage_KX store, LevelComplte_Korvex complete)
    {
        SceneObject page = Pages.Hidden(layer, "SkipLevel", out _);
        SceneObject panel = Pages.Panel(page, "Panel", Art.PopUp, Ui.ScreenCentre, "SKIP LEVEL");
        var skip = new SkipLevel_KX { storeRef = store, levelCompRef = complete };
        Ui.Text(panel, "Offer", $"Skip this level for {skip.coinsToSpend} coins?", new Vector2(640, 390), new Vector2(480, 44), TextStyles.Body);
        SceneObject wallet = Ui.Image(panel, "Wallet", Art.CoinCounter, new Vector2(640, 336));
        // The balance starts blank; this label is handed to the component as coinsHave.
        skip.coinsHave = Ui.Text(wallet, "Coins", "", new Vector2(664, 336), new Vector2(90, 44), TextStyles.Number with { Alignment = TextAlignment.Left });
        Button pay = Pages.Wide(panel, "Skip", "SKIP", new Vector2(520, 250), primary: true, skip.SkipLevel);
        Button back = Pages.Wide(panel, "Back", "BACK", new Vector2(760, 250), primary: false, skip.Close);
        back.IsBack = true;
        skip.objectsType1 = [panel];
        skip.objectsType2 = [pay.Owner, back.Owner];
        page.Add(skip);
        return skip;
    }
}
