/*
 * Rotates four buttons through a turn number stored under TurnKey, so the rotation carries on
 * where it left off. Enabling the object runs Open, which writes the reward labels and calls
 * GetBtnDisplay; each button click calls GetBtnDisplay too and so moves on to the next unused
 * network. Buttons, UsedKeys and the turn number share one order, so an index must mean the same
 * network in all of them.
 */
namespace Korvex.Game;

/// <summary>Offers one social network's button at a time, taking turns over the networks the player has not used.</summary>
public sealed class SocialBtnsController : Component
{
    public const string TurnKey = "ScocialBtnType";

    private const int Networks = 4;

    public static SocialBtnsController? instance;

    /// <summary>Per network, in the order of the buttons: Facebook, YouTube, Twitter, Instagram.</summary>
    public static readonly string[] UsedKeys = ["FacebookUsed", "YoutubeUsed", "TwitterUsed", "InstagramUsed"];

    public SceneObject? FacebookBtn;
    public SceneObject? YoutubeBtn;
    public SceneObject? TwitterBtn;
    public SceneObject? InstagramBtn;
    public Label? FBCoinsTxt;
    public Label? YoutubeCoinsTxt;
    public Label? TwitterCoinsTxt;
    public Label? InstagramCoinsTxt;
    public int FBRewardCoins;
    public int YoutubeRewardCoins;
    public int TwitterRewardCoins;
    public int InstagramRewardCoins;
    public int BtnType;
    public int currentBtn;
    public bool IsFoundPossibility;

    private SceneObject?[] Buttons => [FacebookBtn, YoutubeBtn, TwitterBtn, InstagramBtn];

    public void Open()
    {
        Owner.SwitchOn();
        ShowReward(FBCoinsTxt, FBRewardCoins);
        ShowReward(YoutubeCoinsTxt, YoutubeRewardCoins);
        ShowReward(TwitterCoinsTxt, TwitterRewardCoins);
        ShowReward(InstagramCoinsTxt, InstagramRewardCoins);
        BtnType = PlayerPrefManager.getIntVal(TurnKey, 0);
        hideAllBtns();
        GetBtnDisplay();
    }

    /// <summary>Shows the button whose turn it is, passing over used networks; none once all four are used.</summary>
    public void GetBtnDisplay()
    {
        hideAllBtns();
        IsFoundPossibility = false;
        // The loop below ends only if some network is unused, so this check has to come before it.
        if (UsedKeys.All(IsUsed)) return;

        BtnType = PlayerPrefManager.getIntVal(TurnKey, 0);
        // The stored turn can be 4, because showing the last button saves BtnType + 1; it wraps to
        // 0 here. With turn 1 and YouTube used, the loop steps to 2, Twitter is shown if unused,
        // and 3 is stored for next time.
        while (BtnType is < 0 or >= Networks || IsUsed(UsedKeys[BtnType]))
        {
            BtnType = BtnType + 1 >= Networks ? 0 : BtnType + 1;
            PlayerPrefManager.setIntVal(TurnKey, BtnType);
        }

        Buttons[BtnType]?.SwitchOn();
        IsFoundPossibility = true;
        PlayerPrefManager.setIntVal(TurnKey, BtnType + 1);
    }

    public void FacebookBtnClick() => GetBtnDisplay();

    public void YoutubeBtnClick() => GetBtnDisplay();

    public void TwitterBtnClick() => GetBtnDisplay();

    public void InstagramBtnClick() => GetBtnDisplay();

    public void hideAllBtns()
    {
        foreach (SceneObject? button in Buttons) button?.SwitchOff();
    }

    public void Close() => Owner.SwitchOff();

    protected override void OnCreated() => instance = this;

    protected override void OnEnabled() => Open();

    private static void ShowReward(Label? label, int coins)
    {
        if (label is not null) label.Text = coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Any stored text other than "false" counts as used, not just "true".
    /// </summary>
    private static bool IsUsed(string key) => PlayerPrefManager.getStrVal(key, "false") != "false";
}
