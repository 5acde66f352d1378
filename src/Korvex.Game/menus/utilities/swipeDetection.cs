/*
 * A press stores where the stroke began, the release turns the stroke into the aim val, and frames
 * in between and after ease the object toward that aim, so it goes on sliding once the finger has
 * lifted.
 */
namespace Korvex.Game;

/// <summary>Slides its object between local x 0 and −20 with horizontal swipes, so that its parent says where it stands.</summary>
public sealed class swipeDetection : Component
{
    private const float Leftmost = -20;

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

        Vector3 at = Owner.LocalPosition;
        // A position past a limit is put on the limit outright, with no easing in that frame.
        // Exactly 0 or −20 passes both tests, so the object can still leave either end.
        if (at.X > 0) Owner.LocalPosition = at with { X = 0 };
        else if (at.X < Leftmost) Owner.LocalPosition = at with { X = Leftmost };
        else Owner.LocalPosition = Maths.Lerp(at, at with { X = val }, GameTime.Delta * speed);
    }

    private void Swiped()
    {
        secondPressPos = Input.PointerPosition;
        currentSwipe = SideSwipe.Direction(firstPressPos, secondPressPos);
        val = SideSwipe.Aim(currentSwipe, Owner.LocalPosition.X, change, val);
    }
}
