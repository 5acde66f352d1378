namespace Korvex.Engine;

/// <summary>A kind of component whose running members someone goes through: cameras, renderers, lights.</summary>
public abstract class Listed<T> : Component where T : Listed<T>
{
    private static readonly List<T> Running = [];

    /// <summary>The running components of this kind, in the order in which they were enabled.</summary>
    public static IReadOnlyList<T> All => Running;

    protected internal sealed override void OnEnabled()
    {
        Running.Add((T)this);
        OnListed();
    }

    protected internal sealed override void OnDisabled()
    {
        Running.Remove((T)this);
        OnUnlisted();
    }

    protected virtual void OnListed() { }

    protected virtual void OnUnlisted() { }
}
