namespace Korvex.Game;

/// <summary>The HUD buttons put out of sight while a panel lies over the ride, and given back, those alone, when it goes.</summary>
public sealed class HiddenControls
{
    private readonly List<GuiTexture> hidden = [];
    private bool covered;

    public void Follow(bool coveredNow)
    {
        if (coveredNow == covered) return;

        covered = coveredNow;
        if (!covered)
        {
            foreach (GuiTexture texture in hidden) texture.Enabled = true;
            hidden.Clear();
            return;
        }

        if (SceneObject.Find(Motorcycle_Controller.ControlsName) is not { } controls) return;

        foreach (SceneObject child in controls.Children)
        {
            if (child.Get<GuiTexture>() is not { Enabled: true } texture) continue;

            texture.Enabled = false;
            hidden.Add(texture);
        }
    }
}
