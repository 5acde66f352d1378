namespace Korvex.Game;

/// <summary>The daily bonus pop-up: the coin ladder as a row of day tiles, the claimed days ticked and the day due lit.</summary>
public sealed class DailyBonus_KX : Component
{
    private static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>Keeps the menu from offering the bonus twice in one run; not saved.</summary>
    public static bool dailyBonusOpened;

    public Menu_Korvex? menuScriptRef;
    public SceneObject[] objectsType1 = [];
    public SceneObject[] objectsType2 = [];
    public SceneObject[] objectsType3 = [];
    public ScrollBar? _scrollBar;

    /// <summary>The day tiles in ladder order.</summary>
    public dailyBonusObj_KX[] objects = [];
    public float val = 1000;
    public Label? rewardTxt;
    public int TodayReward;

    public void Open() => Owner.SwitchOn();

    public void Close() => Owner.SwitchOff();

    public void OpenMenu() => BackToMenu.From(Close, menuScriptRef);

    public void ClaimBonus()
    {
        int amount = RCCoins.AddDailyCoins();
        StoreManager.AddCoins(amount, true);
        int claimed = RCCoins.GetCurrentDay() - 1;
        if (claimed >= 0 && claimed < objects.Length) objects[claimed].tick?.SwitchOn();
        After(0.5f, Close);
    }

    protected override void OnEnabled()
    {
        PageEntry.Halt(objectsType1, objectsType2, objectsType3);
        PageEntry.Drop(objectsType1, val, time: 1.5f);
        PageEntry.Grow(objectsType2, time: 1, delay: 0.5f, stagger: 0.2f);
        PageEntry.FadeIn(objectsType3, time: 1);
        dailyBonusOpened = true;
    }

    protected override void OnStart()
    {
        _scrollBar?.Value = 0;
        foreach (dailyBonusObj_KX day in objects) day.thisImg?.Tint = Grey;
        for (int i = 0; i < RCCoins.GetCurrentDay() && i < objects.Length; i++) objects[i].tick?.SwitchOn();
        int due = RCCoins.GetCurrentDay();
        if (due < objects.Length) objects[due].thisImg?.Tint = Colour.White;
    }
}
