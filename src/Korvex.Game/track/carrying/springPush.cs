/*
 * Answers 3D contacts in two ways: the first collision with anything raises the spring, while each
 * collision or trigger entry by the object named Bike3DNames.Body applies an explosion force to
 * bikeBody, centred on that object's position.
 */
namespace Korvex.Game;

/// <summary>A spring that rises once when first touched and throws the 3D bike's body on every touch of the motorcycle.</summary>
public sealed class springPush : Component
{
    private const float Rise = 10;
    private const float ContactReach = 20;
    private const float TriggerPush = 5;
    private const float TriggerReach = 5;

    public SceneObject? bikeBody;
    public float force;
    public float Delay;
    public float totalTime;
    private bool colOnce = true;

    protected override void OnCollisionEnter(Collision3D collision)
    {
        if (colOnce)
        {
            Owner.Play(Tween.MoveTo(y: Owner.Position.Y + Rise).Over(totalTime).After(Delay).Eased(Ease.spring));
            // Cleared so that later touches do not add another 10 units to the height.
            colOnce = false;
        }

        // Collisions use the scene's force; trigger entries use a fixed strength and a shorter
        // reach.
        if (collision.Object.Name == Bike3DNames.Body) Throw(force, collision.Object.Position, ContactReach);
    }

    protected override void OnTriggerEnter(Collider3D other)
    {
        if (other.Owner.Name == Bike3DNames.Body) Throw(TriggerPush, other.Owner.Position, TriggerReach);
    }

    private void Throw(float strength, Vector3 from, float reach)
    {
        Log.Info("collision with Bouncer");
        bikeBody?.Get<Body3D>()?.AddExplosionForce(strength, from, reach);
    }
}
