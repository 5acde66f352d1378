/*
 * Runs the garage as an object that stays switched off until Open turns it on; Close hides it and
 * puts the camera, the bike and the three sets back in their resting state. Switching on fires
 * OnEnabled, which brings the page's objects in. While the page shows, moveCamTo flies the camera
 * and has SetBikesRotation straighten the bike and show the effect, while AnimateBikeObject hands
 * over to completeAnim by timer. GotoLevel and GotoLvlFromWC both end in StartLevel.
 */
namespace Korvex.Game;

/// <summary>
/// The garage page: takes over the menu camera, lifts the preview bike onto its turntable, flies to each category's
/// viewpoint and starts the chosen level once the chosen item is owned.
/// </summary>
public sealed class UpgradePage_Korvex : Component
{
    private const float TurntableHeight = 0.8f;
    private const float RestHeight = 0.07f;
    private const float EffectSeconds = 1;

    // Where the menu camera rests while no garage holds it.
    private static readonly Vector3 CameraRest = new(0, 2, 0);

    public static UpgradePage_Korvex? instance;

    public LevelSelection_Korvex? lvlSelctionScript;
    public Menu_Korvex? menuScriptRef;
    public UpgradeController_KX? upgradeCtrScriptRef;
    public SceneObject[] objectsType1 = [];
    public SceneObject[] objectsType2 = [];
    public SceneObject? upgradeCamPos;
    /// <summary>
    /// Despite its name, moveCamTo uses this viewpoint for jerseys; trousers use pantCamPos.
    /// </summary>
    public SceneObject? trouserCamPos;
    public SceneObject? pantCamPos;
    public SceneObject? helmetPos;
    public SceneObject? bikeObjectRef;

    /// <summary>The menu camera's own drift, which the garage holds still.</summary>
    public Component? camAnimator;
    /// <summary>
    /// Shown while the garage is closed; set2 and set3 are its opposites, so Open and Close must
    /// switch all three.
    /// </summary>
    public SceneObject? set1;
    public SceneObject? set2;
    public SceneObject? set3;
    public SceneObject? bikeUpgradeEffect;
    public float val = 150;
    public Vector3 targPos;
    public Vector3 targRotation;

    private static SceneObject? MainCamera => Camera.Main?.Owner;

    public void Open()
    {
        Owner.SwitchOn();
        Log.Info("Open Upgrade Page " + upgradeCtrScriptRef?.bikeUpgradeRef?.current_bikeMenu);
        menuScriptRef?.menuSet?.SwitchOn();
        camAnimator?.Enabled = false;
        if (MainCamera is { } eye && upgradeCamPos is not null) eye.Place(upgradeCamPos.Position, upgradeCamPos.Rotation);
        if (bikeObjectRef is { } bike)
        {
            // A tween still running from an earlier visit would overwrite the height set below.
            bike.StopTweens();
            bike.Get<ObjectOrbitRotator>()?.Enabled = true;
            bike.LocalPosition = bike.LocalPosition with { Y = TurntableHeight };
        }

        set1?.SwitchOff();
        set2?.SwitchOn();
        set3?.SwitchOn();
        if (upgradeCtrScriptRef is { } shop)
        {
            shop.chooseItem(shop.bikeUpgradeRef?.current_bikeMenu ?? 1);
            shop.CheckPNBtnsStatus();
        }
    }

    public void Close()
    {
        Owner.SwitchOff();
        menuScriptRef?.menuSet?.SwitchOff();
        camAnimator?.Enabled = true;
        if (MainCamera is { } eye)
        {
            // Without this, a flight begun by moveCamTo would go on and carry the camera away from
            // its rest.
            eye.StopTweens();
            eye.Place(CameraRest, Quaternion.Identity);
        }

        if (bikeObjectRef is { } bike)
        {
            bike.StopTweens();
            bike.Get<ObjectOrbitRotator>()?.Enabled = false;
            bike.LocalPosition = bike.LocalPosition with { Y = RestHeight };
            bike.LocalRotation = Quaternion.Identity;
        }

        set1?.SwitchOn();
        set2?.SwitchOff();
        set3?.SwitchOff();
    }

    public void OpenLvlSelection()
    {
        Close();
        lvlSelctionScript?.Open();
    }

    /// <summary>Play: starts the level when the chosen item is owned; otherwise buys it or opens the store.</summary>
    public void GotoLevel()
    {
        ADManager.Instance.ShowStartGame();
        // Multiplayer skips the lock check altogether. With no shop the comparison is null ==
        // false, which is false, so the level does not start.
        if (Menu_Korvex.IsMultiPlayer || upgradeCtrScriptRef?.isItemLocked() == false) StartLevel();
    }

    /// <summary>The daily challenge's start: no host request and no item check.</summary>
    public void GotoLvlFromWC() => StartLevel();

    public void moveCamTo(int i)
    {
        SceneObject? view = i switch
        {
            GarageItems.Trousers => pantCamPos,
            GarageItems.Helmets => helmetPos,
            GarageItems.Jerseys => trouserCamPos,
            _ => upgradeCamPos,
        };
        // A category without a viewpoint leaves the bike and effect alone too; a missing camera,
        // checked later, stops only the flight.
        if (view is null) return;

        (targPos, targRotation) = (view.Position, view.Angles);
        SetBikesRotation();
        if (MainCamera is not { } eye) return;

        eye.StopTweens();
        eye.Play(Tween.MoveTo(targPos).Over(1));
        eye.Play(Tween.RotateTo(targRotation).Over(1));
    }

    public void SetBikesRotation()
    {
        if (bikeObjectRef is { } bike)
        {
            bike.StopTweens();
            bike.Play(Tween.RotateTo(Vector3.Zero).Over(1).Local());
        }

        bikeUpgradeEffect?.SwitchOn();
        After(EffectSeconds, hidebikeEffect);
    }

    public void AnimateBikeObject()
    {
        Log.Info(" bef Complete");
        if (bikeObjectRef is not { } bike) return;

        // The drop is relative, so from 0.8 the bike sinks to -4.2 in one second. The timer calls
        // completeAnim at 1.1, after the drop has ended but before the 1.5-second turn has, so the
        // turn is cut short there. Keep the delay longer than the drop.
        bike.StopTweens();
        bike.Play(Tween.MoveTo(y: bike.LocalPosition.Y - 5).Over(1).Local().Eased(Ease.easeInOutBack));
        bike.Play(Tween.RotateBy(new Axes(Y: 0.6f)).Over(1.5f));
        After(1.1f, completeAnim);
    }

    public void completeAnim()
    {
        Log.Info(" on Complete");
        if (bikeObjectRef is not { } bike) return;

        bike.StopTweens();
        // The target is a fixed height, not the drop reversed, so repeated runs can't leave the
        // bike lower each time.
        bike.Play(Tween.MoveTo(y: TurntableHeight).Over(0.5f).Eased(Ease.easeOutBack).Local());
        bike.Play(Tween.RotateTo(Vector3.Zero).Over(1).Eased(Ease.easeOutBack).Local());
    }

    public void hidebikeEffect()
    {
        // Drops hides still pending from quick category changes, so the first one due ends the
        // effect for all.
        Cancel(hidebikeEffect);
        bikeUpgradeEffect?.SwitchOff();
    }

    protected override void OnCreated()
    {
        instance = this;
        Owner.SwitchOff();
    }

    protected override void OnEnabled()
    {
        PageEntry.Halt(objectsType1, objectsType2);
        PageEntry.Drop(objectsType1, val, time: 1.5f);
        PageEntry.Drop(objectsType2, -val, time: 1.5f);
    }

    private static void StartLevel()
    {
        // SelectedLevel counts from 1 and levelToLoad from 0, so level 1 is stored as 0. It is set
        // before the load because the static carries the choice into the ride scene.
        LevelsManager.levelToLoad = LevelSelection_Korvex.SelectedLevel - 1;
        loading.LoadTheLevel(SceneNames.Ride);
    }
}
