/*
 * Enabling the component starts the entrance: tweens bring the pieces in, the background returns
 * late, a sound plays and the pause button goes away. A timer then sets the flag that the frame
 * step checks before it turns a press into a ray. The name of the collider hit picks the button,
 * and home and replay are handed on to the linked `LevelFail_Korvex`.
 */
namespace Korvex.Game;

/// <summary>
/// The fail panel of the level: title, home, replay and more-games pieces in front of its own camera. Taps reach it
/// through a ray from that camera, and only from a second after it shows.
/// </summary>
public sealed class Levelfail : Component
{
    /// <summary>
    /// These three must equal the names of the buttons' colliders in the scene; a hit under another
    /// name does nothing.
    /// </summary>
    public const string HomeName = "Home";
    public const string ReplayName = "Levelreplay";
    public const string MoreGamesName = "Moregames";
    private const float PopScale = 1.2f;

    public SceneObject? Titleobj;
    public SceneObject? Home;
    public SceneObject? Replay;
    public SceneObject? Moregames;
    public SceneObject? Bg;
    public Camera? targetCamera;
    public LevelFail_Korvex? levelFail_KXRef;
    public SceneObject? pauseBtn;

    private bool retryReady;

    public void Enablebg() => Bg?.SwitchOn();

    public void MakeretryReadyTrue() => retryReady = true;

    public void adddelay()
    {
    }

    protected override void OnEnabled()
    {
        Bg?.SwitchOff();
        // With a duration of 0 this places the button at once, before its delayed scaling starts.
        Replay?.Play(Tween.MoveTo(y: -0.01f).Over(0).Eased(Ease.easeOutBounce));
        Titleobj?.Play(Tween.MoveTo(y: 2.2f).Over(0.25f).After(0.1f).Eased(Ease.easeOutBounce));
        Replay?.Play(Tween.ScaleTo(x: 1, y: 1).Over(0.5f).After(0.4f).Eased(Ease.easeOutElastic));
        Home?.Play(Tween.ScaleTo(x: 1, y: 1).Over(0.35f).After(0.45f).Eased(Ease.easeOutElastic));
        Moregames?.Play(Tween.ScaleTo(x: 1, y: 1).Over(0.35f).After(0.45f).Eased(Ease.easeOutElastic));
        Moregames?.Play(Tween.MoveTo(y: -1.3f).Over(0.5f).After(0.5f).Eased(Ease.linear));
        Home?.Play(Tween.MoveTo(y: 1.25f).Over(0.5f).After(0.5f).Eased(Ease.linear));
        After(0.5f, Enablebg);

        Owner.Add(new AudioSource());
        Owner.Get<AudioSource>()?.Play();
        pauseBtn?.SwitchOff();
        // The flag is still set from an earlier showing, so it is cleared before the timer starts.
        retryReady = false;
        // The last tweens end at 0.5 + 0.5 = 1 second, just as taps begin to count.
        After(1, MakeretryReadyTrue);
    }

    protected override void OnFrame()
    {
        if (!retryReady || !Input.MouseDown(Input.PrimaryButton) || targetCamera is null) return;
        if (Physics3D.RayCast(targetCamera.RayThrough(Input.PointerPosition)) is not { } hit) return;

        switch (hit.Collider.Name)
        {
            case HomeName:
                Log.Info("GO home");
                Pop(hit.Object);
                levelFail_KXRef?.GoHome();
                break;
            case ReplayName:
                Pop(hit.Object);
                levelFail_KXRef?.Replay();
                break;
            case MoreGamesName:
                Pop(hit.Object);
                break;
        }
    }

    /// <summary>
    /// A button at scale 1 jumps to 1.2 and settles back to 1.
    /// </summary>
    private static void Pop(SceneObject button) => button.Play(Tween.ScaleFrom(button.LocalScale * PopScale).Over(0.3f));
}
