/*
 * Handles presses on the level list, the shop rows and the buy element. PressShop finds the item
 * hit and passes it to PressItem, which always previews it through Browse, then either puts an
 * owned one on through Choose or offers a locked one at its price. PressBuy later picks up that
 * offer from Upgradename, checkstatusnumber and the text of Cost, and hands it to Checkstatus. The
 * rows are driven by PressRows, so its names must match the cases in the switches.
 */
using System.Globalization;

namespace Korvex.Game;

// The level list, the shop rows and the buy element.
public sealed partial class Menu
{
    public const string NoCash = "NO CASH";

    private const float EffectSeconds = 2;

    /// <summary>
    /// Index 0 is padding in all five price lists, so that item n has its price at index n: helmet
    /// 3 costs 400.
    /// </summary>
    private static readonly int[] helmetcost = [0, 500, 200, 400, 600, 1000, 1200, 1500, 2200, 2800];
    private static readonly int[] jacketcost = [0, 500, 300, 500, 800, 1200, 1500, 1800, 3000, 4000];
    private static readonly int[] trousercost = [0, 500, 300, 500, 800, 1200, 1500, 1800, 3000, 4000];
    private static readonly int[] bikecost = [0, 500, 15000, 25000, 40000, 50000, 100000, 120000, 180000, 200000];
    private static readonly int[] packcost = [0, 1000, 15600, 26000, 41600, 53000, 104000, 124000, 186000, 208000];

    // Element prefix, row name, lock key and prices, in the order a press tests them.
    private static readonly (string Prefix, string Row, string Key, int[] Prices)[] PressRows =
    [
        ("Bike", "Bike", gameEnum.Bikesunlocked, bikecost),
        ("Helmet", "Helmet", gameEnum.Helmetsunlocked, helmetcost),
        ("Jacket", "Jersey", gameEnum.Jerseyunlocked, jacketcost),
        ("Pack", "Pack", gameEnum.Packsunlocked, packcost),
        ("Paint", "Trouser", gameEnum.Trouserunlocked, trousercost),
    ];

    private static readonly (string Name, float Y, float Seconds, float Delay)[] GarageArrivals =
    [
        (BuyName, 0.4f, 0.5f, 0), (CostName, 0.46f, 0.5f, 0), (BikedetailsName, 0.65f, 0.5f, 0.05f), (UpgradePlayName, 0.3746055f, 0.8f, 0.05f),
    ];

    private string Upgradename = "";
    /// <summary>
    /// The locked item last pressed, or 0 once it has been bought; pressing an owned item leaves it
    /// unchanged.
    /// </summary>
    private int checkstatusnumber;
    private bool ispurchased;
    /// <summary>
    /// Keeps the price of the last buy attempt, because "NO CASH" overwrites the one shown in Cost.
    /// </summary>
    private int costupgrade;

    private static void PressLevels(Vector2 point)
    {
        for (int level = 1; level <= LevelCount; level++)
        {
            // LevelsUnlocked is the highest open level: a stored 3 lets levels 1 to 3 through.
            if (!LegacyPress.Hit(LevelPrefix + level, point) || Preferences.GetInt(gameEnum.LevelsUnlocked) < level) continue;

            Menu_Zarn.levelSelectionDown();
            Menu_Zarn.upgradePageUp();
            Levelnumber = level;
            foreach ((string name, float y, float seconds, float delay) in GarageArrivals)
            {
                LegacyPress.Play(name, Tween.MoveTo(y: y).Over(seconds).After(delay).Eased(Ease.easeOutExpo));
            }
        }
    }

    private void PressShop(Vector2 point)
    {
        for (int item = 1; item <= LockText.Items; item++)
        {
            foreach ((string prefix, string row, string key, int[] prices) in PressRows)
            {
                // The search goes on after a hit, so if elements overlap each one is handled and
                // the last decides the offer.
                if (LegacyPress.Hit(prefix + item, point)) PressItem(row, item, LockText.Owns(Preferences.GetText(key), item), prices[item]);
            }
        }
    }

    private void PressItem(string row, int item, bool owned, int price)
    {
        // Makes buying possible again after an earlier purchase.
        ispurchased = false;
        Upgradename = row;
        Browse(row, item);
        if (owned)
        {
            Choose(row, item);
            Cost?.Text = "";
            ShowBuy(LegacyLook.Available);
        }
        else
        {
            checkstatusnumber = item;
            // PressBuy parses this text back into the price, so it must stay a plain number in the
            // invariant culture.
            Cost?.Text = price.ToString(CultureInfo.InvariantCulture);
            ShowBuy(LegacyLook.Buy);
        }
    }

    /// <summary>
    /// Sets the numbers of the item being looked at, owned or not; the ones that are worn change in
    /// Choose and Wear.
    /// </summary>
    private void Browse(string row, int item)
    {
        switch (row)
        {
            case "Bike":
                bikenumber = item;
                biketexturechange.isbikeclicked = true;
                LegacyPress.Show(BikedetailsName, LegacyLook.BikeDetails(item));
                BikeEffect();
                break;
            case "Helmet":
                helmetcount = item;
                Preview?.Viewhelmettexture();
                Log.Info("times" + item);
                break;
            case "Jersey":
                jerseycount = item;
                Preview?.Viewjersytexture();
                break;
            case "Pack":
                // A pack includes a bike, so the bike preview follows the pack's number.
                packcount = bikenumber = item;
                biketexturechange.isbikeclicked = true;
                Preview?.Viewpacktexture();
                BikeEffect();
                break;
            default:
                paintcount = item;
                Preview?.Viewpainttexture();
                break;
        }
    }

    private static void Choose(string row, int item)
    {
        switch (row)
        {
            case "Bike": countbike = item; break;
            case "Helmet": counthelmet = item; break;
            case "Jersey": countjersey = item; break;
            // Choosing an owned pack also chooses the bike of the same number, which Wear does not
            // do for a pack just bought.
            case "Pack": countpack = countbike = item; break;
            default: countpaint = item; break;
        }
    }

    /// <summary>The bike drops out of view while a swirl plays where it stood, and springs back in its new paint.</summary>
    private static void BikeEffect()
    {
        // Without the template or the marked spot the swirl is left out, but the bike still moves.
        if (Resources.Find<Template>(LegacyLook.BuyEffect) is { } effect && SceneObject.Find(BikeparticleposName) is { } spot)
        {
            effect.Spawn(spot.Position, spot.Rotation).Destroy(EffectSeconds);
        }

        LegacyPress.Play(BikeBodyName, Tween.MoveTo(y: -1.16f).Over(0.5f).Eased(Ease.easeInExpo));
        // Starts a quarter of a second after the drop has ended at 0.5 seconds, and lands at 1.25
        // seconds.
        LegacyPress.Play(BikeBodyName, Tween.MoveTo(y: 0.0636f).Over(0.5f).After(0.75f).Eased(Ease.easeOutElastic));
    }

    private void PressBuy(Vector2 point)
    {
        bool offered = Buy?.Picture?.Name == LegacyLook.BuyPictureName;
        // Item 1 cannot be bought here, nor can anything before a locked item has been pressed.
        if (!LegacyPress.Hit(BuyName, point) || checkstatusnumber <= 1 || ispurchased || !offered) return;

        // With 400 in cash, a first press on a bike at 15000 turns the text into "NO CASH"; a
        // second press takes 15000 from costupgrade instead of parsing those words. A missing Cost
        // element gives 0, which the check below turns away.
        int price = Cost?.Text == NoCash ? costupgrade : int.Parse(Cost?.Text ?? "0", CultureInfo.InvariantCulture);
        costupgrade = price;
        if (price > 0) Checkstatus(checkstatusnumber, price, Upgradename);
    }
}
