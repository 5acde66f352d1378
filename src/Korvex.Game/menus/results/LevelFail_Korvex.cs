namespace Korvex.Game;

/// <summary>The level-failed page: a fail text drawn at random, replay and home.</summary>
public sealed class LevelFail_Korvex : Component
{
    public List<SceneObject> objectsType1 = [];
    public List<SceneObject> objectsType2 = [];
    public float val = 100;
    public Label? textToShow;
    public List<string> failText = ["Try  again now!", "You Failed!", "Track Crash!", "Bike Busted!"];

    public void Open() => Owner.SwitchOn();

    public void Close() => ResultPage.Close(Owner);

    /// <summary>The bike starts again at the last save point reached.</summary>
    public void Replay() => ResultPage.Replay(Owner);

    public void GoHome() => ResultPage.GoHome();

    protected override void OnEnabled()
    {
        GameTime.Scale = 1;
        PageEntry.SlideIn(objectsType1, val, time: 0.5f);
        PageEntry.Grow(objectsType2, time: 1, delay: 0.5f, stagger: 0.2f);
        ResultPage.ShowOneOf(textToShow, failText);
    }
}
