/*
 * Completes a purchase that PressBuy has already checked for an offered item and a positive price.
 * Checkstatus takes the cash, marks the item as owned in the row's stored text, puts it on through
 * Wear and then refreshes the buy element and the locks.
 */
using System.Globalization;

namespace Korvex.Game;

// Paying for the item in focus.
public sealed partial class Menu
{
    /// <summary>Buys item <paramref name="Upgradenumber"/> of a row when "Cash" covers its price; else shows "NO CASH".</summary>
    public void Checkstatus(int Upgradenumber, int upgradecost, string nameofupgrade)
    {
        int cash = Preferences.GetInt(gameEnum.Earnedcash);
        if (cash < upgradecost)
        {
            // This text also tells PressBuy to take the price from costupgrade on the next press.
            Cost?.Text = NoCash;
            return;
        }

        // Blocks PressBuy until PressItem clears it at the next press on a shop item.
        ispurchased = true;
        Log.Info("num and cost" + Upgradenumber + " " + upgradecost + "name " + nameofupgrade);
        Preferences.SetInt(gameEnum.Earnedcash, cash - upgradecost);
        string total = (cash - upgradecost).ToString(CultureInfo.InvariantCulture);
        Earnedcash?.Text = total;
        Menu_Zarn.coinsformenu = total;

        // The name must be a row name such as "Jersey" or "Trouser", not the element prefix; First
        // throws on an unknown one.
        string key = PressRows.First(row => row.Row == nameofupgrade).Key;
        // Buying item 3 with "100000000" stored writes "101000000".
        Preferences.SetText(key, LockText.WithOwned(Preferences.GetText(key), Upgradenumber));
        Wear(nameofupgrade, Upgradenumber);

        Cost?.Text = "";
        ShowBuy(LegacyLook.Available);
        // Runs after the text is stored, since it reads the preferences again to fade the items.
        Checklocks();
        checkstatusnumber = 0;
    }

    // A bought pack dresses the rider but leaves the chosen bike as it was.
    private static void Wear(string row, int item)
    {
        switch (row)
        {
            case "Bike":
                countbike = item;
                biketexturechange.isbikeclicked = true;
                break;
            case "Helmet":
                counthelmet = item;
                Preview?.Changehelmettexture();
                break;
            case "Jersey":
                countjersey = item;
                Preview?.Changejersytexture();
                break;
            case "Pack":
                countpack = item;
                Preview?.Changepacktexture();
                break;
            // Takes the "Trouser" row, whose elements carry the prefix "Paint".
            default:
                countpaint = item;
                Preview?.Changepainttexture();
                break;
        }
    }
}
