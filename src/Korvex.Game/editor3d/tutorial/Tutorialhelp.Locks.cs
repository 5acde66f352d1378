/*
 * Decides which editor buttons respond during the tutorial, with every change going through Lock,
 * which passes over a missing object or one without a Button. Disableallbtns closes the main
 * buttons and the pieces and shows the first help picture, while Checknow opens the pieces again.
 */
namespace Korvex.Game;

// The locks on the editor's buttons.
public sealed partial class Tutorialhelp
{
    public void Disableallbtns()
    {
        foreach (SceneObject? button in (SceneObject?[])[Inventorybtn, Snapbtn, Themebtn, Endpointbtn, Testlevelbtn]) Lock(button, false);
        foreach (SceneObject piece in PieceButtons()) Lock(piece, false);
        ShowHelp(1, -579, 72, 0);
    }

    public void Checknow()
    {
        if (Objlistpar is null) return;

        // Sets both ways: children with the piece name become pressable and the others are locked.
        foreach (SceneObject child in Objlistpar.Children) Lock(child, child.Name == PieceButtonName);
    }

    public void Disablescrollbar() => Inventorylist?.Get<ScrollView>()?.Enabled = false;

    public void Disableobjbutton()
    {
        foreach (SceneObject piece in PieceButtons()) Lock(piece, false);
        Lock(Inventorybtn, false);
    }

    public void Enableendpoint() => Lock(Endpointbtn, true);

    public void HideRTController() => Lock(Endpointbtn, true);

    public void DisbleStartPoint() => Lock(Startpointbtn, false);

    /// <summary>
    /// Yields nothing when the list is absent, so callers need no check.
    /// </summary>
    private IEnumerable<SceneObject> PieceButtons() => Objlistpar?.Children.Where(child => child.Name == PieceButtonName) ?? [];

    private static void Lock(SceneObject? holder, bool on) => holder?.Get<Button>()?.Interactable = on;
}
