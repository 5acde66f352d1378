namespace Korvex.Game;

/// <summary>
/// Places the catch object "Crash" well below the level, shows the fail panel once the bike has crashed, switches the
/// level's themes, and holds what a completed user level shows.
/// </summary>
public sealed class Crashsetup : Component
{
    private const float DeepLimit = -6;
    private const float CatchDepth = 30;

    public static Crashsetup? mee;

    public List<SceneObject> themes = [];
    public SceneObject? NewlevelCompletesetup;
    public float Lowestvaluey;

    public void ChangeThemeTo(int val)
    {
        foreach (SceneObject theme in themes) theme.SwitchOff();
        themes[val].SwitchOn();
    }

    protected override void OnStart()
    {
        mee = this;
        foreach (SceneObject root in Scenes.Active.Roots) Lower(root);
        if (SceneObject.Find(Scene3DNames.CrashCatcher) is { } catcher)
        {
            catcher.Position = catcher.Position with { Y = Lowestvaluey - CatchDepth };
        }
    }

    // Runs after the bike in each frame, since the bike is enabled first: its crash step has already seen the flag.
    protected override void OnFrame()
    {
        if (!Motorcycle_Controller.crash) return;

        SceneObject.Find(Scene3DNames.Levelfail)?.Get<Levelfail>()?.Enabled = true;
        Motorcycle_Controller.crash = false;
    }

    private void Lower(SceneObject node)
    {
        if (!node.IsActive) return;

        if (node.Layer == Layers.Default && node.Position.Y < DeepLimit) Lowestvaluey = MathF.Min(Lowestvaluey, node.Position.Y);
        foreach (SceneObject child in node.Children) Lower(child);
    }
}
