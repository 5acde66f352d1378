namespace Korvex.Content;

/// <summary>The pause pop-up: continue, replay or go home. It moves in real time while the game stands still.</summary>
public static class PausePage
{
    public static Pause_Korvex AddTo(SceneObject layer)
    {
        SceneObject page = Pages.Hidden(layer, "Pause", out SceneObject backdrop);
        SceneObject panel = Pages.Panel(page, "Panel", Art.PopUp, Ui.ScreenCentre, "PAUSED");
        var pause = new Pause_Korvex { objectsType1 = [panel], objectsType2 = [backdrop] };
        Button resume = Pages.Wide(panel, "Continue", "CONTINUE", new Vector2(640, 390), primary: true, pause.Close);
        resume.IsBack = true;
        Pages.Round(panel, "Replay", Art.ReplayIcon, "REPLAY", new Vector2(520, 282), pause.Replay);
        Pages.Round(panel, "Home", Art.HomeIcon, "HOME", new Vector2(760, 282), pause.goHome);
        page.Add(pause);
        return pause;
    }
}
