/*
 * Switching the owner on runs OnEnabled, which replays the entry animation; pressing like only
 * stores a 1 and leaves the page open.
 */
namespace Korvex.Game;

/// <summary>The like page: one button that remembers that the player liked the game.</summary>
public sealed class LikeUs_KX : Component
{
    public Menu_Korvex? menuScriptRef;
    public SceneObject[] objectsType1 = [];
    public SceneObject[] objectsType2 = [];
    public SceneObject[] objectsType3 = [];
    public float val = 1000;

    public void Open() => Owner.SwitchOn();

    public void Close() => Owner.SwitchOff();

    public void OpenMenu() => BackToMenu.From(Close, menuScriptRef);

    public void LikeUs() => PlayerPrefManager.setIntVal(PlayerPrefManager.liked, 1);

    protected override void OnEnabled()
    {
        // Halted first because a from-tween ends where the object stood when it began; one started
        // in mid-drop would settle away from its place.
        PageEntry.Halt(objectsType1, objectsType2, objectsType3);
        PageEntry.Drop(objectsType1, val, time: 1.5f);
        PageEntry.Grow(objectsType2, time: 1, delay: 0.5f, stagger: 0.2f);
        PageEntry.FadeIn(objectsType3, time: 1);
    }
}
