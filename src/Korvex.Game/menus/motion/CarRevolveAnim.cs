namespace Korvex.Game;

/// <summary>Turns its object a fixed amount every frame about its own axes.</summary>
public sealed class CarRevolveAnim : Component
{
    /// <summary>Degrees per frame.</summary>
    public float z;
    public float y;

    protected override void OnFrame() => Owner.Turn(new Vector3(0, y, z));
}
