/*
 * Builds the hidden coin store and returns its StorePage_KX, which the skip page also takes as its
 * storeRef. The panel and the backdrop go to the component as separate groups, and its Close
 * serves the close button, which doubles as the back action.
 */
namespace Korvex.Content;

/// <summary>The coin store of the level scene. Its one offer is a video that pays 2000 coins.</summary>
public static class StorePopup
{
    public static StorePage_KX AddTo(SceneObject layer, Func<GetCoin?> videoButton)
    {
        SceneObject page = Pages.Hidden(layer, "Store", out SceneObject backdrop);
        SceneObject panel = Pages.Panel(page, "Panel", Art.PopUp, Ui.ScreenCentre, "COIN STORE");
        var store = new StorePage_KX { objectsType1 = [panel], objectsType3 = [backdrop] };
        Ui.Image(panel, "Video", Art.VideoIcon, new Vector2(640, 400));
        Ui.Text(panel, "Offer", "Watch a video: +2000 coins", new Vector2(640, 340), new Vector2(480, 44), TextStyles.Body);
        // The GetCoin is looked up at each press, not while building, and a null result makes the
        // press do nothing.
        Pages.Wide(panel, "Watch", "WATCH", new Vector2(640, 250), primary: true, () => videoButton()?.showGift());
        Button close = Ui.Button(panel, "Close", Art.Close, new Vector2(900, 520), store.Close);
        close.IsBack = true;
        page.Add(store);
        return store;
    }
}
