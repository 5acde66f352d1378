namespace Korvex.Game;

/// <summary>Starts an emitter after a delay, runs it at its rate for a while, then fades its emission to nothing.</summary>
public sealed class rampDownParticle : Component
{
    public float delayTime;
    public float delayPlusTime;
    public float rampDownTime = 1;
    public float origMinEmission;
    public float origMaxEmission;
    private ParticleSystem? emitter;

    protected override void OnStart()
    {
        emitter = Owner.Get<ParticleSystem>();
        if (emitter is null) return;

        // Our emitters have one rate where the old ones had a least and a most.
        (origMinEmission, origMaxEmission) = (emitter.Rate, emitter.Rate);
        emitter.Stop();
    }

    protected override void OnFrame()
    {
        if (emitter is null) return;

        if (delayTime + delayPlusTime > 0) delayTime -= GameTime.Delta;
        if (delayTime <= 0 && !emitter.IsPlaying) emitter.Play();
        if (delayTime + delayPlusTime > 0) return;

        emitter.Rate = (origMinEmission + origMaxEmission) / 2 * rampDownTime;
        rampDownTime = MathF.Max(rampDownTime - GameTime.Delta, 0);
    }
}
