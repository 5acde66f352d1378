namespace Korvex.Game;

/// <summary>
/// An endless quick blink: the object of this one's name fades out and in, each fade handing on to the next when it
/// ends. The handing on runs on that object, so it must carry a blink of its own.
/// </summary>
public sealed class tweenTexture : Component
{
    private const float FadeSeconds = 0.2f;
    private const float Pause = 0.1f;

    public static tweenTexture? mee;

    public void tweenagain() => Fade(Owner, 1, Pause, static blink => blink.tweenagain2());

    public void tweenagain2() => Fade(Owner, 0, 0, static blink => blink.tweenagain());

    protected override void OnStart()
    {
        mee = this;
        if (SceneObject.Find(Owner.Name) is { } target) Fade(target, 0, Pause, static blink => blink.tweenagain());
    }

    private static void Fade(SceneObject target, float alpha, float delay, Action<tweenTexture> next) =>
        target.Play(Tween.FadeTo(alpha).Over(FadeSeconds).After(delay).Eased(Ease.easeOutExpo)
            .Then(() => { if (target.Get<tweenTexture>() is { } blink) next(blink); }));
}
