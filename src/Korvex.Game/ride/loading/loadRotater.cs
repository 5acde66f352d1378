namespace Korvex.Game;

/// <summary>A waiting screen: a turning wheel, a background that fades in and the moving dots.</summary>
public sealed class loadRotater : Component
{
    private const float DegreesPerFrame = 3;

    public SceneObject? bg;
    public TextRenderer? loadingTxt;

    public void loadingprogress()
    {
        if (loadingTxt is not null) loadingTxt.Text = LoadingDots.Next(loadingTxt.Text);
    }

    protected override void OnCreated()
    {
        if (loadingTxt is not null)
        {
            loadingTxt.Text = LoadingDots.First;
            Every(0.5f, loadingprogress, firstAfter: 1);
        }

        bg?.Play(Tween.FadeFrom(0).Over(2).After(1));
    }

    protected override void OnFrame() => Owner.Turn(new Vector3(0, 0, -DegreesPerFrame));
}
