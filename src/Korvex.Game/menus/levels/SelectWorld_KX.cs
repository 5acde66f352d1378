namespace Korvex.Game;

/// <summary>The world page: one card for each campaign world. The chosen world travels to the level scene in a static.</summary>
public sealed class SelectWorld_KX : Component
{
    /// <summary>1 and 2 are the campaign worlds; 3 to 5 the multiplayer packages, which nothing offers.</summary>
    public static int selectedWorld = 3;

    public Menu_Korvex? menuScriptRef;
    public LevelSelection_Korvex? lvlSelection;
    public SceneObject[] objectsType1 = [];
    public SceneObject[] objectsType2 = [];
    public SceneObject[] objectsType3 = [];
    public float val = 1000;

    public void Open() => Owner.SwitchOn();

    public void Close() => Owner.SwitchOff();

    /// <summary>The world cards, with 1 or 2.</summary>
    public void OpenLevelSelection(int woldNumber)
    {
        Menu_Korvex.IsMultiPlayer = false;
        Close();
        selectedWorld = woldNumber;
        lvlSelection?.Open();
    }

    public void OpenMenu() => BackToMenu.From(Close, menuScriptRef);

    protected override void OnEnabled()
    {
        Menu_Korvex.IsMultiPlayer = false;
        PageEntry.Halt(objectsType1, objectsType2, objectsType3);
        PageEntry.Drop(objectsType1, val, time: 0.5f, delay: 0.2f);
        PageEntry.Grow(objectsType2, time: 0.4f, delay: 0.2f, stagger: 0.1f);
        PageEntry.FadeIn(objectsType3, time: 1);
    }
}
