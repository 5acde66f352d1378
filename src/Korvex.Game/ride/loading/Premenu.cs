namespace Korvex.Game;

/// <summary>The old title screen: the title fades in and the legacy menu follows four seconds after the start.</summary>
public sealed class Premenu : Component
{
    public const string TitleName = "Title";

    public static bool runWithOutStop = true;

    public void Menu()
    {
        if (runWithOutStop) Scenes.Load(SceneNames.LegacyMenu);
    }

    protected override void OnStart()
    {
        Owner.Get<AudioSource>()?.Play();
        Screen.StaysAwake = true;
        SceneObject.Find(TitleName)?.Play(Tween.FadeTo(1).Over(0.5f).After(1.5f).Eased(Ease.easeInExpo));
        After(4, Menu);
    }
}
