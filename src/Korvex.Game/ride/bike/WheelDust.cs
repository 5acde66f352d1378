namespace Korvex.Game;

/// <summary>Kicks dust up behind the rear wheel while it rolls on the ground, more the faster the bike goes.</summary>
public sealed class WheelDust : Component
{
    private const float DustPerUnitOfSpeed = 6;
    private const float SlowestDusty = 1.5f;

    public RBike? Bike;
    public ParticleSystem? Dust;

    protected override void OnLateFrame()
    {
        if (Dust is null || Bike.Alive is not { } bike || bike.backwheel is not { } wheel) return;

        float speed = wheel.Owner.Get<Body2D>()?.Velocity.Length() ?? 0;
        bool rolling = bike.holded == 0 && bike.rayHit_back.Hit && speed > SlowestDusty;
        Dust.Rate = rolling ? speed * DustPerUnitOfSpeed : 0;
        if (!rolling) return;

        if (!Dust.IsPlaying) Dust.Play();
        Dust.Owner.Position = bike.rayHit_back.Point.AtDepth(wheel.Owner.Position.Z);
    }
}
