namespace Korvex.Engine;

/// <summary>What scene objects and components share: they can be destroyed while references to them live on.</summary>
public abstract class SceneEntity
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the tick, or of the tick in which the given game time has passed.</summary>
    public void Destroy(float after = 0) => Destruction.Schedule(this, after);

    internal abstract void DestroyNow();
}

/// <summary>The one test for presence: <c>SoundManager.obj.Alive?.StopBgM()</c>, <c>if (RBike.obj.Alive is { } bike)</c>.</summary>
public static class Presence
{
    extension<T>(T? entity) where T : SceneEntity
    {
        /// <summary>The entity itself, or null when the reference is unset or the entity has been destroyed.</summary>
        public T? Alive => entity is { IsDestroyed: false } ? entity : null;
    }
}
