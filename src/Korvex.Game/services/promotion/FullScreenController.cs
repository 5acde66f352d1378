namespace Korvex.Game;

/// <summary>
/// On the first start of a scene that holds it, ever, leaves full screen and takes it back a second later; after that
/// it does nothing. It belongs to the service sample scene only, so the real game's screen is never taken unasked.
/// </summary>
public sealed class FullScreenController : Component
{
    public const string DoneKey = "EnableFullScreen";

    private const float Pause = 1;

    public void ShowFullScreen()
    {
        Screen.IsFullScreen = true;
        PlayerPrefManager.setIntVal(DoneKey, 1);
    }

    protected override void OnCreated()
    {
        if (PlayerPrefManager.getIntVal(DoneKey, 0) != 0) return;

        Screen.IsFullScreen = false;
        After(Pause, ShowFullScreen);
    }
}
