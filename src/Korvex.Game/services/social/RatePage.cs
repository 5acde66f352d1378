/*
 * Shows a pop-up whose star choice decides which of two buttons appears; both store the same flag
 * under RatedKey, raise RateSuccessCallBack and close the page. OnCreated publishes the page
 * through instance and switches it off, so it stays hidden until Open is called.
 */
namespace Korvex.Game;

/// <summary>The star-rating pop-up: four or five stars lead to the store's page, fewer to a thank-you.</summary>
public sealed class RatePage : Component
{
    public const string RatedKey = "IsRated";

    private const int StarsForTheStore = 4;
    private const float DropHeight = 1000;

    public static RatePage? instance;

    public SceneObject? PopUp;
    public SceneObject[] FillStars = [];
    public SceneObject? RateBtn;
    public SceneObject? ThankYouBtn;

    /// <summary>A scene value that nothing writes.</summary>
    public Label? Desc;

    public static event Action? RateSuccessCallBack;

    public void Open()
    {
        Owner.SwitchOn();
        foreach (SceneObject star in FillStars) star.SwitchOff();
        ThankYouBtn?.SwitchOff();
        RateBtn?.SwitchOff();
        if (PopUp is null) return;

        // The drop ends where the pop-up stands, so its place is reset first; reopening it in
        // mid-drop would otherwise shift the resting place.
        PopUp.LocalPosition = Vector3.Zero;
        PopUp.Play(Tween.MoveFrom(y: DropHeight).Local().Over(0.4f).Eased(Ease.spring));
    }

    /// <summary>Stars already lit stay lit until the page opens again.</summary>
    public void StarClick(int StarCount)
    {
        RateBtn?.SwitchOff();
        ThankYouBtn?.SwitchOff();
        // Min keeps a count above the number of stars in range. StarClick(3) lights indexes 0 to 2
        // and brings up the thank-you button.
        for (int i = 0; i < Math.Min(StarCount, FillStars.Length); i++) FillStars[i].SwitchOn();
        (StarCount >= StarsForTheStore ? RateBtn : ThankYouBtn)?.SwitchOn();
    }

    public void RateClick()
    {
        PlayerPrefManager.setStrVal(RatedKey, "true");
        Platform.OpenUrl("market://details?id=" + Application.Identifier);
        RateSuccessCallBack?.Invoke();
        Close();
    }

    public void ThankYouClick()
    {
        PlayerPrefManager.setStrVal(RatedKey, "true");
        RateSuccessCallBack?.Invoke();
        Close();
    }

    public void Close() => Owner.SwitchOff();

    protected override void OnCreated()
    {
        instance = this;
        Owner.SwitchOff();
    }
}
