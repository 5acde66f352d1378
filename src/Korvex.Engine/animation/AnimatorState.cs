namespace Korvex.Engine;

/// <summary>A pose that the animator holds while its choosing parameter has a given value.</summary>
public sealed record AnimatorState(int When, Pose Pose)
{
    public string Name => Pose.Name;
}
