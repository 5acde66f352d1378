/*
 * Runs the garage shop: a category press loads that category's locks and button pictures, an item
 * press updates the preview and the price, and play either lets the ride start, buys the item or
 * opens the store. Locks and prices are read for currentCategoryIndex, so a change of category
 * must go through SelectCategory before chooseItem. chooseItem ends in checkLokStatsAndShowPrices,
 * which copies an owned choice into BikeUpgrade's static fields. Item numbers count from 1, array
 * entries from 0.
 */
using System.Globalization;

namespace Korvex.Game;

/// <summary>
/// The garage's shop: the category on show and its lock array, the chosen item on the preview, its price or the play
/// look, and buying with coins. An owned choice is copied into the ride's choice; nothing else of it is stored.
/// </summary>
public sealed class UpgradeController_KX : Component
{
    private const float StepSeconds = 1;

    public static UpgradeController_KX? mee;

    /// <summary>The lock array of the category on show, always ten entries: 1 locked, 0 owned.</summary>
    public static int[] itemsLocksStatus = [];

    public BikeUpgrade_Menu? bikeUpgradeRef;
    public UpgradePage_Korvex? upgradePageRef;
    public StorePage_KX? storePageRef;
    public string[] selections = GarageItems.Captions;
    /// <summary>
    /// The caption and currentCategoryIndex describe the same category and must change together:
    /// Browse goes by the caption, while locks, prices and the copy to the ride go by the index.
    /// </summary>
    public string currentSelection = GarageItems.Captions[GarageItems.Packs];
    public Button[] buttons = [];
    public Button[] typeButtons = [];
    public Button? playButton;

    /// <summary>Entry 0 the play look, entry 1 the buy look.</summary>
    public Picture[] plyButtonsSkins = [];
    public Label? playCaption;
    public string[] playCaptions = ["RIDE", "BUY"];
    public Label? itemPriceTxt;
    public Label? itemPriceTxt2;
    public SceneObject? bikeDetails;
    public SceneObject? coinImg;
    public SceneObject? BuyAlert;
    public Image[] specsArray = [];
    public Picture[] specsSkins = [];
    public Label? _NameTxt;
    public ScrollView? scroll;
    public int currentCategoryIndex = GarageItems.Packs;
    /// <summary>
    /// The item that play tests and buys. It stays 0 until chooseItem first runs.
    /// </summary>
    public int currentItemSelectedIndex;

    /// <summary>For each category, the picture on each item button.</summary>
    public Picture[][] buttonSkins = [];

    /// <summary>For each item button, the picture that shows its item; with none, the button's own picture does.</summary>
    public Image[] typeImages = [];

    /// <summary>For each item button, the lock that shows on a locked item.</summary>
    public SceneObject[] lockMarks = [];
    public SceneObject? coinshare_pop;
    /// <summary>
    /// Filled in OnCreated; the first index is the category, the second the item number less 1.
    /// Helmet 3 is priceDetailsList[2][2], which is 200.
    /// </summary>
    public int[][] priceDetailsList = [];
    public SceneObject? nxtBtn;
    public SceneObject? PrevBtn;
    /// <summary>
    /// The position of the next and previous steps, moved by StepItem; buying goes by
    /// currentItemSelectedIndex instead.
    /// </summary>
    public int currentItem = 1;
    public bool isReady = true;

    /// <summary>The price of an item of the category on show.</summary>
    public int PriceOf(int item) => priceDetailsList[currentCategoryIndex][item - 1];

    /// <summary>
    /// Item 1 counts as owned whatever its entry says. The lower bound also covers 0, the value
    /// before any choice, which would otherwise index the array at -1.
    /// </summary>
    public bool IsLocked(int item) => item >= 2 && itemsLocksStatus[item - 1] == 1;

    public void SelectCategory(string name)
    {
        currentSelection = name;
        int found = Array.IndexOf(selections, name);
        if (found >= 0) currentCategoryIndex = found;
        // All are enabled first so that the category left behind can be pressed again; the one on
        // show is then disabled.
        foreach (Button button in buttons) button.Interactable = true;
        upgradePageRef.Alive?.moveCamTo(currentCategoryIndex);
        if (currentCategoryIndex < buttons.Length) buttons[currentCategoryIndex].Interactable = false;
        Log.Info("currentSelection-----" + name);
        // The locks must be loaded before the buttons are drawn, because updateTypeButtonSkins
        // sets the lock marks from them.
        getLocksStatus();
        updateTypeButtonSkins();
        // Only motorbikes and packs have specification bars and names, the same two categories for
        // which Browse calls UpdateSpecs.
        bikeDetails?.Switch(name == GarageItems.Captions[GarageItems.Motorbikes] || name == GarageItems.Captions[GarageItems.Packs]);
        SetScrolValToStart();
        // No item is chosen here; currentItemSelectedIndex keeps its number until chooseItem runs,
        // for example through ChooseWornItem.
        foreach (Button button in typeButtons) button.Interactable = true;
    }

    /// <summary>Chooses, in the category on show, the item that the preview wears, so the price on show is the one charged.</summary>
    public void ChooseWornItem()
    {
        if (bikeUpgradeRef is not { } preview) return;

        // Packs share the last case with motorbikes, since choosing a pack writes its number to
        // current_bikeMenu too.
        chooseItem(currentCategoryIndex switch
        {
            GarageItems.Jerseys => preview.current_jacketMenu,
            GarageItems.Helmets => preview.current_helmetMenu,
            GarageItems.Trousers => preview.current_pantMenu,
            _ => preview.current_bikeMenu,
        });
    }

    public void chooseItem(int numb)
    {
        // Keeps the number within the ten entries of the lock and price arrays: 0 becomes 1 and 12
        // becomes 10.
        numb = Math.Clamp(numb, 1, GarageItems.PerCategory);
        upgradePageRef.Alive?.SetBikesRotation();
        currentItemSelectedIndex = numb;
        // The preview's numbers must be written before UpdateBike draws them and before the price
        // check copies them to the ride.
        if (bikeUpgradeRef is { } preview) Browse(preview, numb);
        foreach (Button button in typeButtons) button.Interactable = true;
        if (numb <= typeButtons.Length) typeButtons[numb - 1].Interactable = false;
        bikeUpgradeRef?.UpdateBike();
        Log.Info(" clicked on item" + numb);
        checkLokStatsAndShowPrices(numb);
    }

    public void NextItem()
    {
        ADManager.Instance.ShowYS();
        Begin(StepItem(+1));
    }

    public void PrevItem()
    {
        ADManager.Instance.ShowYS();
        Begin(StepItem(-1));
    }

    /// <summary>Play on the garage page: false when the level may start; otherwise buys the item or opens the store.</summary>
    public bool isItemLocked()
    {
        if (!IsLocked(currentItemSelectedIndex)) return false;

        int price = PriceOf(currentItemSelectedIndex);
        Log.Info(currentItemSelectedIndex + " : in lock " + price);
        // An exact balance is enough: 5000 coins buy motorbike 2, priced at 5000.
        if (StoreManager.totalCoins < price)
        {
            Log.Info(" No sufficientCoins show Store");
            storePageRef?.Open();
        }
        else
        {
            BuyItemYes();
        }

        // True even after a successful purchase, because the item was locked when play was
        // pressed; the ride then needs another press.
        return true;
    }

    /// <summary>
    /// The balance is not tested here. isItemLocked does so before calling, and any other caller
    /// has to do the same.
    /// </summary>
    public void BuyItemYes()
    {
        BuyAlert?.SwitchOff();
        int item = currentItemSelectedIndex;
        StoreManager.DeductCoins(PriceOf(item));
        Unlock(item);
        // Runs after Unlock so that the item now reads as owned, which brings the play look,
        // clears the price and copies the choice to the ride.
        checkLokStatsAndShowPrices(item);
    }

    public void BuyItemNo() => BuyAlert?.SwitchOff();

    public void showBuyAlert() => BuyAlert?.SwitchOn();

    /// <summary>A free second item; kept for a binding that nothing in the game makes.</summary>
    public void buy2ndBike()
    {
        BuyAlert?.SwitchOff();
        // Acts on the category on show, so it is that category's item 2 that becomes owned.
        Unlock(2);
        checkLokStatsAndShowPrices(2);
        After(1, openSharepop);
    }

    public void openSharepop() => coinshare_pop?.SwitchOn();

    public void CloseSharepop() => coinshare_pop?.SwitchOff();

    public void CheckPNBtnsStatus()
    {
        // The inner Max keeps the upper bound at 1 when there are no item buttons; Clamp throws if
        // its maximum is below its minimum.
        currentItem = Math.Clamp(currentItem, 1, Math.Max(1, typeButtons.Length));
        nxtBtn?.Switch(currentItem < typeButtons.Length - 1);
        PrevBtn?.Switch(currentItem > 1);
    }

    /// <summary>
    /// getLocksStatus reads and Unlock writes under this one key, so both act on the category on
    /// show. LockKeys must therefore keep the order of the category indexes.
    /// </summary>
    public string getCurrentCategoryKey() =>
        currentCategoryIndex >= 0 && currentCategoryIndex < GarageItems.LockKeys.Length ? GarageItems.LockKeys[currentCategoryIndex] : "";

    /// <summary>
    /// Only X is reset; the vertical position is kept.
    /// </summary>
    public void SetScrolValToStart() => scroll?.NormalizedPosition = scroll.NormalizedPosition with { X = 0 };

    protected override void OnCreated()
    {
        // Each price list is copied, so changing an entry here leaves the lists in GarageItems as
        // they are.
        priceDetailsList = [.. GarageItems.AllPrices().Select(prices => prices.ToArray())];
        getLocksStatus();
    }

    /// <summary>
    /// A step that did not reach its end would leave this false, and StepItem would then refuse
    /// further presses.
    /// </summary>
    protected override void OnEnabled() => isReady = true;

    protected override void OnStart()
    {
        mee = this;
        if (currentCategoryIndex < buttons.Length) buttons[currentCategoryIndex].Interactable = false;
        updateTypeButtonSkins();
        After(0.5f, SetScrolValToStart);
        getLocksStatus();
        CheckPNBtnsStatus();
    }

    /// <summary>
    /// Whole fills the array up to ten entries, which lets IsLocked and Unlock index items 1 to 10.
    /// The shared array is replaced on each load, so it describes one category at a time.
    /// </summary>
    private void getLocksStatus() =>
        itemsLocksStatus = GarageItems.Whole(PlayerPrefManager.getIntArrayVal(getCurrentCategoryKey(), 1, GarageItems.PerCategory));

    private void updateTypeButtonSkins()
    {
        for (int i = 0; i < typeButtons.Length; i++)
        {
            // A category or button without a picture keeps the one it has.
            if (currentCategoryIndex < buttonSkins.Length && i < buttonSkins[currentCategoryIndex].Length)
            {
                Picture skin = buttonSkins[currentCategoryIndex][i];
                if (i < typeImages.Length) typeImages[i].Picture = skin;
                else typeButtons[i].Picture = skin;
            }

            // The loop counts from 0 and items from 1, so button 0 asks about item 1, which never
            // shows a lock.
            if (i < lockMarks.Length) lockMarks[i].Switch(IsLocked(i + 1));
        }
    }

    /// <summary>
    /// Changes only the preview's numbers, and does so for locked items too, so they can be looked
    /// at before buying.
    /// </summary>
    private void Browse(BikeUpgrade_Menu preview, int numb)
    {
        switch (Array.IndexOf(GarageItems.Captions, currentSelection))
        {
            case GarageItems.Motorbikes:
                preview.current_bikeMenu = numb;
                UpdateSpecs(numb, GarageItems.MotorbikeNames);
                break;
            case GarageItems.Jerseys:
                preview.current_jacketMenu = numb;
                break;
            case GarageItems.Helmets:
                preview.current_helmetMenu = numb;
                break;
            case GarageItems.Trousers:
                preview.current_pantMenu = numb;
                break;
            // One pack number stands for the whole set: pack 4 puts 4 in the bike, helmet, jacket
            // and trousers.
            case GarageItems.Packs:
                (preview.current_bikeMenu, preview.current_helmetMenu, preview.current_jacketMenu, preview.current_pantMenu) = (numb, numb, numb, numb);
                UpdateSpecs(numb, GarageItems.PackNames);
                break;
        }
    }

    private void UpdateSpecs(int numm, string[] names)
    {
        int[][] bars = [GarageItems.Bar1, GarageItems.Bar2, GarageItems.Bar3];
        for (int i = 0; i < specsArray.Length && i < bars.Length; i++)
        {
            // Bars are indexed by the item number itself, names by the number less 1. Item 2 reads
            // 1, 2 and 4 from the three bars and takes those entries of specsSkins; a value
            // without a picture leaves the bar unchanged.
            int value = bars[i][numm];
            if (value < specsSkins.Length) specsArray[i].Picture = specsSkins[value];
        }

        _NameTxt?.Text = names[numm - 1];
    }

    private void checkLokStatsAndShowPrices(int index)
    {
        bool locked = IsLocked(index);
        // The same index picks both the button picture and its caption, so the two arrays must
        // keep one order.
        int look = locked ? 1 : 0;
        if (playButton is not null && look < plyButtonsSkins.Length) playButton.Picture = plyButtonsSkins[look];
        if (playCaption is not null && look < playCaptions.Length) playCaption.Text = playCaptions[look];
        string price = locked ? PriceOf(index).ToString(CultureInfo.InvariantCulture) : "";
        itemPriceTxt?.Text = price;
        itemPriceTxt2?.Text = price;
        coinImg?.Switch(locked);
        // A locked item is only previewed; the ride keeps its last owned choice.
        if (!locked) UpdateOrgBikeVals();
    }

    private void UpdateOrgBikeVals()
    {
        Log.Info("  currentCategoryIndex in UpdateOrg BikeVals" + currentCategoryIndex);
        if (bikeUpgradeRef is not { } preview) return;

        // Only the category on show is copied, so choosing an owned helmet does not carry a locked
        // bike on the preview into the ride.
        switch (currentCategoryIndex)
        {
            case GarageItems.Motorbikes:
                BikeUpgrade.current_bike = preview.current_bikeMenu;
                break;
            case GarageItems.Jerseys:
                BikeUpgrade.current_jacket = preview.current_jacketMenu;
                break;
            case GarageItems.Helmets:
                BikeUpgrade.current_helmet = preview.current_helmetMenu;
                break;
            case GarageItems.Trousers:
                BikeUpgrade.current_pant = preview.current_pantMenu;
                break;
            // Packs have a lock array of their own: an owned pack 3 puts bike 3 in the ride even
            // while motorbike 3 is locked in its own category.
            case GarageItems.Packs:
                (BikeUpgrade.current_bike, BikeUpgrade.current_jacket, BikeUpgrade.current_helmet, BikeUpgrade.current_pant) =
                    (preview.current_bikeMenu, preview.current_jacketMenu, preview.current_helmetMenu, preview.current_pantMenu);
                break;
        }
    }

    private void Unlock(int item)
    {
        // Expects an item from 1 to 10. The entry is cleared before saving because the whole array
        // is written back under the category's key.
        itemsLocksStatus[item - 1] = 0;
        PlayerPrefManager.setIntArrayVal(getCurrentCategoryKey(), itemsLocksStatus);
        if (item <= lockMarks.Length) lockMarks[item - 1].SwitchOff();
        Log.Info("  aft Val" + itemsLocksStatus[item - 1]);
    }

    private IEnumerable<Wait> StepItem(int step)
    {
        // A press during a running step is dropped, not queued.
        if (!isReady) yield break;

        currentItem = Math.Clamp(currentItem + step, 1, GarageItems.PerCategory);
        isReady = false;
        upgradePageRef.Alive?.AnimateBikeObject();
        SoundManager.obj.Alive?.PlaySource1Clip(SoundIndex.GarageStep, 0);
        // The new item appears one second into the animation, and a further second passes before
        // the next press counts, so a step takes about two seconds.
        yield return Wait.For(StepSeconds);

        chooseItem(currentItem);
        CheckPNBtnsStatus();
        yield return Wait.For(StepSeconds);

        isReady = true;
    }
}
