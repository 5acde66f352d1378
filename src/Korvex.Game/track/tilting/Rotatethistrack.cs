namespace Korvex.Game;

/// <summary>A track section that tips while the 3D bike's rear wheel is on it, and snaps back 10 s after each time it leaves.</summary>
public sealed class Rotatethistrack : Component
{
    public const float SnapBackAfter = 10;

    public string axisname = "";
    public float rotationvalue;
    public float tweentime;
    private Quaternion startrot;

    protected override void OnStart() => startrot = Owner.Rotation;

    protected override void OnCollisionEnter(Collision3D collision)
    {
        if (collision.Object.Tag == Tags.RearWheel) Owner.Play(Tip.To(axisname, rotationvalue, tweentime));
    }

    protected override void OnCollisionExit(Collision3D collision)
    {
        if (collision.Object.Tag == Tags.RearWheel) Begin(waitforreset());
    }

    private IEnumerable<Wait> waitforreset()
    {
        yield return Wait.For(SnapBackAfter);

        Owner.Rotation = startrot;
    }
}
