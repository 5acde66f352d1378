namespace Korvex.Game;

/// <summary>
/// On the 3D bike's root: a level resumed from its checkpoint starts the bike there with the intro skipped; a fresh
/// start, or one without a checkpoint, plays the intro. The editor and the tutorial always start where they stand.
/// </summary>
public sealed class Checkpoint3D : Component
{
    protected override void OnCreated()
    {
        string scene = Scenes.Active.Name;
        if (scene is SceneNames.LevelEditor or SceneNames.Tutorial) return;

        bool resumes = !Leveltarget.isreset && triggercheck.savepos != Vector3.Zero;
        Introcam.isskiped = resumes;
        if (resumes) Owner.Position = triggercheck.savepos;
        Leveltarget.isreset = false;
    }
}
