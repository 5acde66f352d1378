namespace Korvex.Content;

/// <summary>The store panel of the level choice and the garage samples: a pop-up with nothing to buy yet.</summary>
public static class SampleStore
{
    public static void AddTo(SceneObject layer)
    {
        (SceneObject panel, SceneObject popUp) = SampleKit.Panel(layer, "StorePanel", "Store");
        var store = panel.Add(new StoreSample { PopUp = popUp });
        Ui.Text(popUp, "StoreText", "Coin packs come later.", new Vector2(640, 380), new Vector2(480, 50), TextStyles.Body);
        Ui.Button(popUp, "StoreCloseBtn", Art.Close, new Vector2(880, 510), store.Close).IsBack = true;
    }
}
