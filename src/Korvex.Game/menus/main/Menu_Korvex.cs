namespace Korvex.Game;

/// <summary>The main page of the menu: the hub from which every other page is reached and to which each returns.</summary>
public sealed class Menu_Korvex : Component
{
    private const float RiseShare = 0.2f;
    private const float RiseSeconds = 2;

    public static Menu_Korvex? instance;

    /// <summary>Only ever false: nothing offers a multiplayer ride.</summary>
    public static bool IsMultiPlayer;

    /// <summary>A crash is pending; the chase camera pulls in while it is set.</summary>
    public static bool goingtoFail;

    public static bool isAuthenticated;
    public static bool signInFromLB;
    public static bool signInFromAch;

    public LevelSelection_Korvex? lvlSelection;
    public Settings_Korvex? settingsRef;
    public SelectWorld_KX? selectWorldRef;

    public logInPage_KX? loginScriptRef;

    /// <summary>Shown while the main page or the garage shows.</summary>
    public SceneObject? menuSet;

    public SceneObject[] objectsType1 = [];
    public SceneObject[] objectsType2 = [];
    public float moveValue = 150;

    public void Open(float delay)
    {
        Owner.SwitchOn();
        PageEntry.Halt(objectsType1, objectsType2);
        PageEntry.Drop(objectsType1, moveValue, RiseSeconds, delay);
        PageEntry.Drop(objectsType2, -moveValue, RiseSeconds, delay);
        menuSet?.SwitchOn();
    }

    public void Close()
    {
        menuSet?.SwitchOff();
        Owner.SwitchOff();
        IsMultiPlayer = false;
    }

    public void OpenLevelSelection()
    {
        Close();
        lvlSelection?.Open();
    }

    public void OpenWorldSelection(bool isMultiPlayer)
    {
        Close();
        if (!isMultiPlayer) selectWorldRef?.Open();
    }

    public void OpenSettings()
    {
        ADManager.Instance.ShowCtrl();
        Close();
        settingsRef?.Open();
    }

    public void OpenLogInPop()
    {
        instance.Alive?.Close();
        if (loginScriptRef is { Owner.IsActive: true } popUp) popUp.Close();
    }

    public void GotoScene() => Scenes.Load(SceneNames.LevelEditor);

    public void OpenUserLevels() => IsMultiPlayer = false;

    public bool isMenuOpen() => Owner.IsActive;

    public void showAchivs() { }

    public void showLBs() { }

    public void MoreGames() { }

    protected override void OnCreated() => instance = this;

    protected override void OnStart()
    {
        signInFromLB = false;
        signInFromAch = false;
        moveValue = Screen.Height * RiseShare;
    }
}
