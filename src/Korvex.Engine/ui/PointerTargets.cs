namespace Korvex.Engine;

/// <summary>Where a press that no widget caught goes on to the scene's 3D colliders.</summary>
public static class PointerTargets
{
    /// <summary>The object whose 3D collider lies first under a screen point, or null; the 3D physics supplies it.</summary>
    public static Func<Vector2, SceneObject?>? Find { get; set; }
}
