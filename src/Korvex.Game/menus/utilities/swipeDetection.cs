namespace Korvex.Game;

/// <summary>Slides its object between x 0 and x −20 with horizontal swipes.</summary>
public sealed class swipeDetection : Component
{
    private const float Leftmost = -20;
    private const float Band = 0.5f;

    public Vector2 firstPressPos;
    public Vector2 secondPressPos;
    public Vector2 currentSwipe;
    public float speed = 0.05f;
    public float weight;
    public float change = 50;
    public float val;
    public SceneObject? targ;

    protected override void OnFrame()
    {
        if (Input.MouseDown(Input.PrimaryButton)) firstPressPos = Input.PointerPosition;
        if (Input.MouseUp(Input.PrimaryButton)) Swiped();

        Vector3 at = Owner.Position;
        if (at.X > 0) Owner.Position = at with { X = 0 };
        else if (at.X < Leftmost) Owner.Position = at with { X = Leftmost };
        else Owner.Position = Maths.Lerp(at, at with { X = val }, GameTime.Delta * speed);
    }

    private void Swiped()
    {
        secondPressPos = Input.PointerPosition;
        currentSwipe = (secondPressPos - firstPressPos).Unit;
        if (currentSwipe.Y is <= -Band or >= Band) return;

        if (currentSwipe.X < 0) val = Owner.Position.X - change;
        else if (currentSwipe.X > 0) val = Owner.Position.X + change;
    }
}
