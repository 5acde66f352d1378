namespace Korvex.Game;

/// <summary>The settings pop-up: music and sound switches, the keys, and the way to the rating, sharing, like and log-in pages.</summary>
public sealed class Settings_Korvex : Component
{
    public Menu_Korvex? menuScriptRef;
    public SceneObject[] objectsType1 = [];
    public SceneObject[] objectsType2 = [];
    public SceneObject[] objectsType3 = [];
    public float val = 1000;

    public void Open() => Owner.SwitchOn();

    public void Close() => Owner.SwitchOff();

    public void OpenMenu() => BackToMenu.From(Close, menuScriptRef);

    protected override void OnEnabled()
    {
        PageEntry.Halt(objectsType1, objectsType2, objectsType3);
        PageEntry.Drop(objectsType1, val, time: 1.5f);
        PageEntry.Grow(objectsType2, time: 0.5f, delay: 0.3f, stagger: 0.2f);
        PageEntry.FadeIn(objectsType3, time: 1);
    }
}
