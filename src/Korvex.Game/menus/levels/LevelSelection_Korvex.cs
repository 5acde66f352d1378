namespace Korvex.Game;

/// <summary>The level page: a row of the world's level tiles, and a play button that leads to the garage.</summary>
public sealed class LevelSelection_Korvex : Component
{
    /// <summary>1-based; 0 until a tile has been chosen in this run.</summary>
    public static int SelectedLevel;

    public static LevelSelection_Korvex? mee;

    public Menu_Korvex? menuScriptRef;
    public UpgradePage_Korvex? upgradeScriptRef;
    public LevelButtonsCreator_KX? levelButtonsCreatorRef;
    public SelectWorld_KX? worldSelectionRef;

    /// <summary>The page's objects, switched together; the first carries this component.</summary>
    public SceneObject[] objs = [];
    public SceneObject[] objectsType1 = [];
    public SceneObject[] objectsType2 = [];
    public SceneObject[] objectsType3 = [];
    public Image? title;

    /// <summary>One title picture for each world, by world number − 1.</summary>
    public Picture[] titleImgs = [];
    public float moveValue = 100;

    public bool IsShowing => Owner.IsActive;

    public void Open() => Switch(on: true);

    public void Close() => Switch(on: false);

    public void OpenWorldSelection()
    {
        Close();
        worldSelectionRef?.Open();
    }

    public void OpenMenu() => BackToMenu.From(Close, menuScriptRef);

    /// <summary>The play button: an unlocked chosen tile leads to the garage, a locked one does nothing.</summary>
    public void OpenUpgrade()
    {
        if (levelButtonsCreatorRef?.TileOf(SelectedLevel) is not { } tile) return;

        Log.Info("SelectedLevel " + SelectedLevel + " stats " + tile.isLock);
        if (tile.isLock != 0) return;

        Close();
        upgradeScriptRef?.Open();
    }

    public void showrating() => Log.Info("showrate");

    protected override void OnStart() => mee = this;

    private void Switch(bool on)
    {
        foreach (SceneObject part in objs) part.Switch(on);
    }

    protected override void OnEnabled()
    {
        foreach (SceneObject shown in objectsType1) shown.Play(Tween.MoveFromOffset(y: moveValue).Over(1));
        foreach (SceneObject shown in objectsType2) shown.Play(Tween.MoveFromOffset(y: -moveValue).Over(1));
        PageEntry.FadeIn(objectsType3, time: 0.5f);
        DailyChallangePage_KX.isDailyChalLevelPlaying = false;
        int world = SelectWorld_KX.selectedWorld - 1;
        if (title is not null && world >= 0 && world < titleImgs.Length) title.Picture = titleImgs[world];
    }
}
