namespace Korvex.Game;

// The panels a scene lays over the ride: under one that is up, the display draws nothing and its buttons hide.
public sealed partial class Leveltarget
{
    /// <summary>A panel counts as up while its component runs.</summary>
    public List<Component> Covers = [];

    private readonly List<GuiTexture> hiddenUnderCover = [];
    private bool underCover;

    private bool Covered => Covers.Exists(cover => cover.IsRunning);

    // Hides the HUD buttons when a panel comes up, and gives back only those it hid when the panel goes.
    private void FollowCovers()
    {
        bool covered = Covered;
        if (covered == underCover) return;

        underCover = covered;
        if (!covered)
        {
            foreach (GuiTexture texture in hiddenUnderCover) texture.Enabled = true;
            hiddenUnderCover.Clear();
            return;
        }

        if (SceneObject.Find(Motorcycle_Controller.ControlsName) is not { } controls) return;

        foreach (SceneObject child in controls.Children)
        {
            if (child.Get<GuiTexture>() is not { Enabled: true } texture) continue;

            texture.Enabled = false;
            hiddenUnderCover.Add(texture);
        }
    }
}
