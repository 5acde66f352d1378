/*
 * Opening fills in the coin balance and starts the entry tweens. SkipLevel then either sends a
 * player who is short of coins to the store, leaving this page open, or takes the price and hands
 * over to SkipSuccess, which closes the page, unlocks the next level and leaves for the menu.
 */
namespace Korvex.Game;

/// <summary>Spends coins to pass over a failed level: the unlock runs as if it had been finished, then the menu opens on the levels.</summary>
public sealed class SkipLevel_KX : Component
{
    public List<SceneObject> objectsType1 = [];
    public List<SceneObject> objectsType2 = [];
    public LevelComplte_Korvex? levelCompRef;
    public Levelfail? _levelFailRef;
    public LevelFail_Korvex? levelFail_KXRef;
    public GameController? gameControllerRef;
    public StorePage_KX? storeRef;
    public Label? coinsHave;
    public int coinsToSpend = 10000;
    public float val = 100;

    public void Open()
    {
        Owner.SwitchOn();
        Log.Info("open the store...");
    }

    public void Close()
    {
        Owner.SwitchOff();
        // Closing brings the fail screen back, also on the way through SkipSuccess, where the menu
        // load follows.
        _levelFailRef?.Owner.SwitchOn();
        GameTime.Scale = 1;
    }

    /// <summary>The pay button.</summary>
    public void SkipLevel()
    {
        Log.Info("Befor skip" + StoreManager.totalCoins);
        // A balance equal to the price is enough: at the default price 10000 pays and 9999 opens
        // the store.
        if (StoreManager.GetCoins() < coinsToSpend)
        {
            storeRef?.Open();
            return;
        }

        StoreManager.DeductCoins(coinsToSpend);
        SkipSuccess();
    }

    public void SkipSuccess()
    {
        Close();
        // Unlocks before NextLevel, because that call starts loading the menu.
        gameControllerRef?.UnlockNextLevel();
        levelCompRef?.NextLevel();
        Log.Info("After skip success " + StoreManager.totalCoins);
    }

    public void GoHome() => loading.LoadTheLevel(SceneNames.MainMenu);

    protected override void OnEnabled()
    {
        GameTime.Scale = 1;
        PageEntry.SlideIn(objectsType1, val, time: 0.5f);
        PageEntry.Grow(objectsType2, time: 1, delay: 0.5f, stagger: 0.2f);
        int total = StoreManager.GetCoins();
        if (coinsHave is not null) coinsHave.Text = total.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Log.Info("coinsHave" + total);
    }
}
