namespace Korvex.Game;

/// <summary>
/// A row of track sections that all tip while the 3D bike's rear wheel touches this, and snap back 10 s after it
/// leaves, all to the pose that the last of them had at the start.
/// </summary>
public sealed class Rotatetrack : Component
{
    public SceneObject? parent;
    public string axisname = "";
    public float rotationvalue;
    public float tweentime;
    private Quaternion startrot;

    protected override void OnStart()
    {
        foreach (SceneObject section in Sections) startrot = section.Rotation;
    }

    protected override void OnCollisionEnter(Collision3D collision)
    {
        if (collision.Object.Tag != Tags.RearWheel) return;

        foreach (SceneObject section in Sections) section.Play(Tip.To(axisname, rotationvalue, tweentime));
    }

    protected override void OnCollisionExit(Collision3D collision)
    {
        if (collision.Object.Tag == Tags.RearWheel) Begin(waitforreset());
    }

    private IReadOnlyList<SceneObject> Sections => parent?.Children ?? [];

    private IEnumerable<Wait> waitforreset()
    {
        yield return Wait.For(Rotatethistrack.SnapBackAfter);

        foreach (SceneObject section in Sections) section.Rotation = startrot;
    }
}
