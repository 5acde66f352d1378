/*
 * Turns the start, stay or end of a touch into callbacks on components. Each entry method picks
 * the callback and passes it to Tell, which chooses the objects that hear it, and TellAll then
 * goes through their components.
 */
namespace Korvex.Engine;

/// <summary>Hands a touch to the running components of a collider's object and of its body's object.</summary>
internal static class Events3D
{
    public static void Collision(Collider3D receiver, Collision3D collision, bool begins)
    {
        if (begins) Tell(receiver, static (component, touch) => component.OnCollisionEnter(touch), collision);
        else Tell(receiver, static (component, touch) => component.OnCollisionExit(touch), collision);
    }

    public static void Stay(Collider3D receiver, Collision3D collision) =>
        Tell(receiver, static (component, touch) => component.OnCollisionStay(touch), collision);

    public static void Trigger(Collider3D receiver, Collider3D other, bool enters)
    {
        if (enters) Tell(receiver, static (component, touched) => component.OnTriggerEnter(touched), other);
        else Tell(receiver, static (component, touched) => component.OnTriggerExit(touched), other);
    }

    private static void Tell<T>(Collider3D receiver, Action<Component, T> callback, T argument)
    {
        if (!receiver.IsRunning) return;

        TellAll(receiver.Owner, callback, argument);
        // A body on the collider's own object is left out here, or its components would hear the
        // touch twice.
        if (receiver.Body?.Owner is { } carrier && carrier != receiver.Owner) TellAll(carrier, callback, argument);
    }

    private static void TellAll<T>(SceneObject target, Action<Component, T> callback, T argument)
    {
        // A callback may add components; those hear from the next touch on.
        int count = target.Components.Count;
        // The second bound covers a callback that removes components: if 3 shrink to 2, the loop
        // stops before index 2.
        for (int i = 0; i < count && i < target.Components.Count; i++) target.Components[i].Notify(callback, argument);
    }
}
