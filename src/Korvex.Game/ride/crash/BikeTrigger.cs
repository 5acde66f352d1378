/*
 * Sorts what enters by name: a bomb reacts only to wheels, and everything else only to the bike's
 * body. Type then tells stars from save points, and a race takes its own save point path. Results
 * go into GameController's static fields or onto the current bike.
 */
namespace Korvex.Game;

/// <summary>A trigger on the track that the bike passes: a bomb under a wheel, a save point or a star for its body.</summary>
public sealed class BikeTrigger : Component
{
    public const string BombShape = "BombShape";
    public const string FireExplosion = "FireExplosion";

    private static readonly Vector3 EffectBelow = new(0, -3, 0);

    public MeshRenderer? savePointLight;
    public Lamp? savePointLight2;
    public triggerType Type;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // The bomb is known by its object's name, not by Type, and returns here so that it can't
        // count as a save point.
        if (Name == BombShape)
        {
            if (BikeNames.IsWheel(other.Name)) Explode();
            return;
        }

        if (other.Name != BikeNames.Body) return;

        Log.Info("bike collision...");
        if (Type == triggerType.isStar) CollectStar();
        else if (Menu_Korvex.IsMultiPlayer) PassSavePointInRace(other);
        else PassSavePoint();
    }

    private void Explode()
    {
        RBike.obj.Alive?.Exploid();
        // The parent is the whole bomb, so its position is read for the explosion before it is
        // destroyed.
        SceneObject? bomb = Owner.Parent;
        Resources.Need<Template>(FireExplosion).Spawn(bomb?.Position ?? Owner.Position);
        bomb?.Destroy();
        SoundManager.obj.Alive?.PlaySource2Clip(SoundIndex.Bomb, 0);
    }

    private void CollectStar()
    {
        Owner.Parent?.Destroy();
        GameController.starsCollected++;
    }

    private void PassSavePoint()
    {
        GameController.savepoint = Owner.Position;
        // The green lamp is the memory that this point was passed. It turns green only after the
        // test, so the effect and sound play on the first pass and not on later ones.
        if (savePointLight is not null && savePointLight2?.Colour != Colour.Green) LightUp(withSound: true);
        savePointLight2?.Colour = Colour.Green;
    }

    private void PassSavePointInRace(Collider2D other)
    {
        if (other.Tag != Tags.Opponent)
        {
            savePointLight?.Material.Colour = Colour.White;
            RBike.obj.Alive?.SafePointPos_MultiPlayer = Owner.Position;
            return;
        }

        if (savePointLight is not null && savePointLight2?.Colour != Colour.Green) LightUp(withSound: false);
        savePointLight2?.Colour = Colour.Green;
    }

    private void LightUp(bool withSound)
    {
        // Both callers have checked that savePointLight is set, and a new caller must do the same.
        savePointLight!.Material.Colour = Colour.White;
        if (GameEffectsControler.instance.Alive?.savePointEffect is { } effect)
        {
            effect.Owner.Position = Owner.Position + EffectBelow;
            effect.Play();
        }

        if (withSound) SoundManager.obj.Alive?.PlaySource2Clip(SoundIndex.SavePoint, 0);
    }
}
