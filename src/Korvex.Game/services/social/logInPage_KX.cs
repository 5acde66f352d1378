/*
 * Plays its entrance tweens each time the object is enabled, so Open only has to switch it on. The
 * array an item sits in chooses its motion: a move, a staggered growth or a fade.
 */
namespace Korvex.Game;

/// <summary>The log-in pop-up: only its entrance; it signs in to nothing.</summary>
public sealed class logInPage_KX : Component
{
    public SceneObject[] objectsType1 = [];
    public SceneObject[] objectsType2 = [];
    public SceneObject[] objectsType3 = [];
    public float val = 1000;

    public void Open()
    {
        Log.Info(" open mgg ");
        Owner.SwitchOn();
    }

    public void Close() => Owner.SwitchOff();

    protected override void OnEnabled()
    {
        foreach (SceneObject item in objectsType1)
        {
            item.StopTweens();
            item.Play(Tween.MoveFrom(y: item.Position.Y + val).Over(1.5f));
        }

        for (int i = 0; i < objectsType2.Length; i++)
        {
            objectsType2[i].StopTweens();
            // Items start 0.2 s apart in array order: at 0.5 s, 0.7 s, 0.9 s and so on.
            objectsType2[i].Play(Tween.ScaleFrom(Vector3.Zero).Over(1).After(0.5f + (0.2f * i)));
        }

        foreach (SceneObject item in objectsType3)
        {
            item.StopTweens();
            item.Play(Tween.FadeFrom(0).Over(1));
        }
    }
}
