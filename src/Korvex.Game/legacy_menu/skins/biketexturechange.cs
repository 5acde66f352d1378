namespace Korvex.Game;

/// <summary>
/// Paints one part of the old bike from the livery pictures, chosen by the name of its material: the chosen bike at
/// its start, and the browsed bike about 0.75 s after a bike or pack press in the menu.
/// </summary>
public sealed class biketexturechange : Component
{
    private const float RepaintDelay = 0.75f;
    private const string Copy = " (Instance)";

    /// <summary>A repaint is asked for; the first part to repaint lowers it for all.</summary>
    public static bool isbikeclicked;

    private static readonly Dictionary<string, string> Parts = new()
    {
        ["seat" + Copy] = "/Seat",
        ["fork" + Copy] = "/Fork",
        ["seatbottom" + Copy] = "/Seatbottom",
        ["engine" + Copy] = "/Engine",
        ["silencenprote" + Copy] = "/Silencer",
        ["frontfork" + Copy] = "/Frontfork",
        ["handl_rod" + Copy] = "/Handle",
    };

    public void changebiketexture() => Paint(Menu.bikenumber);

    public void False()
    {
        Paint(Menu.bikenumber);
        isbikeclicked = false;
        Cancel(False);
    }

    protected override void OnStart()
    {
        isbikeclicked = false;
        Paint(Menu.countbike);
    }

    protected override void OnFrame()
    {
        // One call is queued each frame while the flag is up; the first to run withdraws the rest.
        if (isbikeclicked) After(RepaintDelay, False);
    }

    private void Paint(int bike)
    {
        if (Owner.Get<MeshRenderer>() is not { } renderer) return;

        foreach (Material material in renderer.Materials)
        {
            if (Parts.TryGetValue(material.Name, out string? part)) material.Picture = Resources.Find<Picture>(LegacyLook.BikePart(bike, part));
        }
    }
}
