namespace Korvex.Game;

/// <summary>Announces that an object has begun to move, to whoever listens.</summary>
public static class HeskCustomEvent
{
    public delegate void CustomEvent(SceneObject moving);

    public static event CustomEvent? onSomeBodyMoving;

    public static void tellIamMoving(SceneObject moving) => onSomeBodyMoving?.Invoke(moving);
}
