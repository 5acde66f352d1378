namespace Korvex.Game;

/// <summary>
/// The heart of the old menu: the thirteen-level list, the shop of bikes and outfits bought with "Cash", and the
/// choice that the 3D levels read. Its elements are GUI textures and texts found by name.
/// </summary>
public sealed partial class Menu : Component
{
    public const string CostName = "Cost";
    public const string EarnedcashName = "Earnedcash";
    public const string BuyName = "Buy";
    public const string BikedetailsName = "Bikedetails";
    public const string UpgradePlayName = "upgradePlay";
    public const string BikeBodyName = "BikeBody";
    public const string BikeparticleposName = "Bikeparticlepos";
    public const string HelmetobjName = "Helmetobj";
    public const string LevelPrefix = "Level";
    public const int LevelCount = 13;

    // The level list and the timer count in the same 1..14 range as their stored values.
    private const int HighestStartingLevel = 14;
    private const int TextSizeDivisor = 30;

    public static int bikenumber = 1, helmetcount = 1, jerseycount = 1, paintcount = 1, packcount = 1;
    public static int countbike = 1, counthelmet = 1, countjersey = 1, countpaint = 1, countpack = 1;

    private GuiText? Cost;
    private GuiText? Earnedcash;
    private GuiTexture? Buy;

    /// <summary>The chosen legacy level, 1 to 13; the 3D levels read it.</summary>
    public static int Levelnumber
    {
        get => LegacyChoice.Levelnumber;
        set => LegacyChoice.Levelnumber = value;
    }

    /// <summary>The ride started from the daily pop-up.</summary>
    public static bool Isdialymode
    {
        get => LegacyChoice.Isdialymode;
        set => LegacyChoice.Isdialymode = value;
    }

    protected override void OnStart()
    {
        MenuStart.ClearLevelFlags();
        Isdialymode = false;
        Owner.Get<AudioSource>()?.Play();

        Levelnumber = 1;
        bikenumber = helmetcount = jerseycount = paintcount = packcount = 1;
        countbike = counthelmet = countjersey = countpaint = countpack = 1;

        Cost = LegacyPress.Text(CostName);
        Earnedcash = LegacyPress.Text(EarnedcashName);
        Cost?.FontSize = Screen.Width / TextSizeDivisor;
        Earnedcash?.FontSize = Screen.Width / TextSizeDivisor;
        Cost?.Text = "";
        Earnedcash?.Text = Preferences.GetInt(gameEnum.Earnedcash).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Buy = LegacyPress.Texture(BuyName);
        ShowBuy(LegacyLook.Available);

        // Read before the seeding, so a very first visit starts on level 0 until a level is pressed.
        int unlocked = Preferences.GetInt(gameEnum.LevelsUnlocked);
        if (unlocked <= HighestStartingLevel) Levelnumber = unlocked;
        Checkgameenums();
        Checklocks();
    }

    protected override void OnFrame()
    {
        if (LegacyPress.Down(out Vector2 point)) clickcontrol(point);
    }

    public void clickcontrol(Vector2 point)
    {
        PressLevels(point);
        PressShop(point);
        PressBuy(point);
    }

    private void ShowBuy(string resource) => Buy?.Picture = Resources.Find<Picture>(resource);

    private static Helmetchange? Preview => SceneObject.Find(HelmetobjName)?.Get<Helmetchange>();
}
