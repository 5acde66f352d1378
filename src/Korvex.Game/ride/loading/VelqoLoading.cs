namespace Korvex.Game;

/// <summary>The maker's splash: the store logo fades out, the maker's logo fades in, and the dots keep moving.</summary>
public sealed class VelqoLoading : Component
{
    private const float DegreesPerFrame = 3;

    public SceneObject? velqologo;
    public SceneObject? plystore;
    public TextRenderer? loadingTxt;

    public void loadingprogress()
    {
        if (loadingTxt is not null) loadingTxt.Text = LoadingDots.Next(loadingTxt.Text);
    }

    protected override void OnCreated()
    {
        if (loadingTxt is not null) loadingTxt.Text = LoadingDots.First;
        plystore?.Play(Tween.FadeTo(0).Over(1.5f));
        velqologo?.Play(Tween.FadeFrom(0).Over(2).After(2));
        Every(0.5f, loadingprogress, firstAfter: 1);
    }

    protected override void OnFrame() => Owner.Turn(new Vector3(0, 0, -DegreesPerFrame));
}
