namespace Korvex.Game;

/// <summary>A coin on the track, worth 1000 to the rider who touches it with the head or the collector. It pays once.</summary>
public sealed class GainCoinScript : Component
{
    public const int Worth = 1000;
    private static readonly Vector3 BurstBelow = new(0, -1, 0);

    /// <summary>Not read; the burst comes from the level's effects.</summary>
    public SceneObject? eff;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name is not (BikeNames.Head or BikeNames.Collector)) return;

        if (GameEffectsControler.instance.Alive is { stareffparent: { } burst } effects)
        {
            burst.Position = Owner.Position + BurstBelow;
            effects.eff1?.Burst();
        }

        if (SoundManager.obj.Alive is { } sound) sound.PlaySource2Clip(SoundIndex.Coin, 0);
        if (Owner.Get<Collider2D>() is { } collider) collider.Enabled = false;
        Owner.Destroy();
        InfoText.obj.Alive?.ShowText();
        StoreManager.AddCoins(Worth, true);
    }
}
