namespace Korvex.Game;

/// <summary>Scales an emitter's sizes and speeds together, so one effect serves a small object and a large one.</summary>
public sealed class ParticleScale : Component
{
    public float particleScale = 1;

    protected override void OnStart()
    {
        if (Owner.Get<ParticleSystem>() is not { } emitter) return;

        float s = particleScale;
        emitter.Size = new ValueRange(emitter.Size.Min * s, emitter.Size.Max * s);
        emitter.Speed = new ValueRange(emitter.Speed.Min * s, emitter.Speed.Max * s);
        emitter.Spin *= s;
    }
}
