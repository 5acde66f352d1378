/*
 * Two timer chains run side by side from OnStart: scaleOut and scaleIn book one another in turn,
 * and moveTo1 to moveTo4 form a ring. Each step books the next for the moment its own tweens are
 * due to end. The path hangs on posX and posY, read once at the start, so moving the owner later
 * does not move it.
 */
namespace Korvex.Game;

/// <summary>
/// Two sparks that run round a rectangle about a promotional icon, in opposite directions, while the icon breathes.
/// Everything moves in the world's units.
/// </summary>
public sealed class type3Script : Component
{
    private const float Breath = 0.5f;

    public SceneObject? type3Spark1;
    public SceneObject? type3Spark2;
    public SceneObject? MGIcon;
    /// <summary>
    /// Seconds for a horizontal side, so a larger value is slower. Vertical sides take half: at 1,
    /// a lap lasts 1 + 0.5 + 1 + 0.5 = 3 s.
    /// </summary>
    public float sparkMoveSpeed;
    public float posX;
    public float posY;

    public void scaleOut()
    {
        After(Breath, scaleIn);
        MGIcon?.Play(Tween.ScaleTo(x: 0.7f, y: 0.7f).Over(Breath));
    }

    public void scaleIn()
    {
        After(Breath, scaleOut);
        MGIcon?.Play(Tween.ScaleTo(x: 1, y: 1).Over(Breath));
    }

    public void moveTo1()
    {
        After(sparkMoveSpeed, moveTo2);
        Run(type3Spark1, x: posX - 1.18f, sparkMoveSpeed);
        Run(type3Spark2, x: posX + 1.13f, sparkMoveSpeed);
    }

    public void moveTo2()
    {
        After(sparkMoveSpeed * 0.5f, moveTo3);
        Run(type3Spark1, y: posY + 0.48f, seconds: sparkMoveSpeed * 0.5f);
        Run(type3Spark2, y: posY + 0.48f, seconds: sparkMoveSpeed * 0.5f);
    }

    public void moveTo3()
    {
        After(sparkMoveSpeed, moveTo4);
        Run(type3Spark1, x: posX + 1.13f, sparkMoveSpeed);
        Run(type3Spark2, x: posX - 1.18f, sparkMoveSpeed);
    }

    public void moveTo4()
    {
        After(sparkMoveSpeed * 0.5f, moveTo1);
        Run(type3Spark1, y: posY + 1.25f, seconds: sparkMoveSpeed * 0.5f);
        Run(type3Spark2, y: posY + 1.25f, seconds: sparkMoveSpeed * 0.5f);
    }

    protected override void OnStart()
    {
        posX = Owner.Position.X;
        // With the offsets in moveTo2 and moveTo4, the path runs from 0.42 below the owner to 0.35
        // above it.
        posY = Owner.Position.Y - 0.9f;
        scaleOut();
        // Set before moveTo1, which reads it for both its timer and its tweens.
        sparkMoveSpeed = 1;
        moveTo1();
    }

    private static void Run(SceneObject? spark, float? x = null, float seconds = 0, float? y = null) =>
        spark?.Play(Tween.MoveTo(x, y).Over(seconds).Eased(Ease.linear));
}
