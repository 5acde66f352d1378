/*
 * Keeps moving by chaining tweens rather than looping one: each tween's completion callback starts
 * the next. Turns pass between onComp1 and onComp2, travels between onComp3 and onComp4, and
 * ismoveto picks the chain once at start.
 */
namespace Korvex.Game;

/// <summary>A jar on a rope that swings between −80 and +80 degrees, or a load that travels between two coordinates.</summary>
public sealed class RopeJarAnimScript : Component
{
    private const float SwingDegrees = 80;

    public float time = 1;
    public string axis = "";
    public bool ismoveto;
    public string moveaxis = "";
    public float movefrom;
    public float moveto;
    public float movetime;

    protected override void OnStart()
    {
        if (ismoveto) Travel(movefrom, onComp3);
        else Turn(-SwingDegrees, onComp1);
    }

    public void onComp1() => Turn(SwingDegrees, onComp2);

    public void onComp2() => Turn(-SwingDegrees, onComp1);

    public void onComp3() => Travel(movefrom, onComp4);

    public void onComp4() => Travel(moveto, onComp3);

    private void Turn(float degrees, Action next) =>
        Owner.Play(Tween.RotateTo(Axes.Named(axis, degrees)).Over(time).Eased(Ease.easeInOutQuad).Then(next));

    private void Travel(float to, Action next) =>
        Owner.Play(Tween.MoveTo(Axes.Named(moveaxis, to)).Over(movetime).Eased(Ease.easeInOutQuad).Then(next));
}
