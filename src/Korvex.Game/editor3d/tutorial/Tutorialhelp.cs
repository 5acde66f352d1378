namespace Korvex.Game;

/// <summary>
/// The editor tutorial's overlay: numbered help pictures with a pointing arrow, and locks on the editor's buttons so
/// that only what the current step asks for can be pressed. Its buttons move it on, step by step.
/// </summary>
public sealed partial class Tutorialhelp : Component
{
    public const string PieceButtonName = "InventoryObj";
    private const float StepDelay = 0.5f;

    public static Tutorialhelp? Obj;
    public static bool HelpMode = true;
    public static int Helpcount;
    public static int HelpNum;
    public static int Xpos;
    public static int Ypos;

    public SceneObject? HelpHolder;
    public SceneObject? Help_images;
    public SceneObject? Arrow;
    public SceneObject? okBtn;

    /// <summary>The overlay's own button that moves it on; it gives way to OK at the last step.</summary>
    public SceneObject? nextBtn;
    public SceneObject? Inventorybtn;
    public SceneObject? Snapbtn;
    public SceneObject? Themebtn;
    public SceneObject? Endpointbtn;
    public SceneObject? Testlevelbtn;
    public SceneObject? Startpointbtn;
    public SceneObject? Objlistpar;
    public SceneObject? Inventorylist;

    /// <summary>The overlay's step; by direction 0 to 3 the arrow points and shows, and 5 moves the picture instead.</summary>
    public void ShowHelp(int helpNum, int xpos, int ypos, int direction)
    {
        HelpHolder?.SwitchOn();
        if (Help_images is not null)
        {
            Help_images.Get<Image>()?.Picture = Help_images.Get<TutSprite>()?.Numbered(helpNum);
            Help_images.SwitchOn();
            if (direction == 5) Help_images.LocalPosition = new(xpos, ypos, 0);
        }

        if (Arrow is null) return;

        Arrow.LocalPosition = new(xpos, ypos, 0);
        Arrow.SwitchOff();
        float? angle = direction switch { 0 => 180, 1 => 90, 2 => 0, 3 => 270, _ => null };
        if (angle is not { } turned) return;

        Arrow.LocalAngles = new(0, 0, turned);
        Arrow.SwitchOn();
    }

    public void Nexthelp()
    {
        Log.Info("help count " + Helpcount);
        switch (Helpcount)
        {
            case 1:
                HelpHolder?.SwitchOff();
                break;
            case 2:
                HelpHolder?.SwitchOff();
                Later(2, -401, 119);
                break;
            case 3:
                (HelpNum, Xpos, Ypos) = (2, -383, 107);
                ShowHelp(2, 0, 0, 4);
                break;
            case 4:
                Later(3, Xpos, Ypos);
                break;
            case 5:
                Later(4, Xpos, Ypos);
                break;
            case 6:
                Later(5, 0, 0);
                break;
            case 7:
                HelpNum = 6;
                HelpHolder?.SwitchOff();
                break;
            case 8:
                Later(7, Xpos, Ypos);
                okBtn?.SwitchOn();
                nextBtn?.SwitchOff();
                break;
        }
    }

    /// <summary>What the overlay's next button is bound to: the following step.</summary>
    public void Next()
    {
        Helpcount++;
        Nexthelp();
    }

    public void CallAfterDlay() => ShowHelp(HelpNum, Xpos, Ypos, 5);

    public void gotoEditor()
    {
        AllMenuController_Korvex.startwithPage = 2;
        loading.LoadTheLevel(SceneNames.MainMenu);
    }

    protected override void OnCreated()
    {
        HelpHolder?.SwitchOff();
        Obj = this;
        if (HelpMode) Helpcount = 0;
    }

    protected override void OnStart()
    {
        if (!HelpMode) return;

        Help_images?.SwitchOff();
        After(2, Disablescrollbar);
        After(1, Disableallbtns);
        After(1, Checknow);
    }

    private void Later(int helpNum, int x, int y)
    {
        (HelpNum, Xpos, Ypos) = (helpNum, x, y);
        After(StepDelay, CallAfterDlay);
    }
}
