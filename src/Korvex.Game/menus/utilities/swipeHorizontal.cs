/*
 * Follows one press from start to release. On each held frame Hold decides whether sliding is
 * allowed, then Slide takes a new aim from the stroke so far and moves targ. The release clears
 * both flags, which ends the slide and lets the next press record its own start.
 */
namespace Korvex.Game;

/// <summary>
/// Slides a target between two limits of x while a finger swipes sideways, except over the GUI texture of the object
/// named by <see cref="ObjtoHave"/>.
/// </summary>
public sealed class swipeHorizontal : Component
{
    private const float LimitGap = 0.05f;
    private const float LimitEasing = 0.5f;

    public Vector2 firstPressPos;
    public Vector2 secondPressPos;
    public Vector2 currentSwipe;
    public float speed = 0.05f;
    public float weight;
    public float change = 20;
    public float val;
    public SceneObject? targ;
    public string ObjtoHave = "";
    public float maxLimit;
    public float minLimit;
    public bool swipingisOn;
    public bool firstTouch;
    public float firstTouchPosX;

    /// <summary>
    /// This holds only until the next held frame, where Hold decides the flag anew.
    /// </summary>
    public void swipingisOut() => swipingisOn = false;

    protected override void OnFrame()
    {
        Vector2 pointer = Input.PointerPosition;
        if (Input.MouseDown(Input.PrimaryButton)) firstPressPos = pointer;
        if (Input.MouseHeld(Input.PrimaryButton)) Hold(pointer);

        // Coming after Hold, this has the last word on the flag, and coming before the slide
        // check, it keeps the target still in the release frame.
        if (Input.MouseUp(Input.PrimaryButton))
        {
            (swipingisOn, firstTouch) = (false, false);
            val = Aim(pointer, Owner.Position.X, val);
        }

        if (swipingisOn && targ is not null) Slide(targ, pointer);
    }

    private void Hold(Vector2 pointer)
    {
        if (!firstTouch) (firstTouch, firstTouchPosX) = (true, firstPressPos.X);

        // If no such object is found, or it has no GUI texture, nothing blocks the swipe.
        bool onBlocker = SceneObject.Find(ObjtoHave)?.Get<GuiTexture>() is { } blocker && blocker.Contains(pointer);
        swipingisOn = !(onBlocker && firstPressPos.X == firstTouchPosX);
    }

    private void Slide(SceneObject target, Vector2 pointer)
    {
        float dt = GameTime.Delta;
        Vector3 at = target.Position;
        val = Aim(pointer, at.X, val);
        Log.Info($"swipe on {Name}: target at {at.X}, heading for {val}");
        // At the upper limit the aim is ignored and the target eases back inside while swiping
        // stays on.
        if (at.X >= maxLimit)
        {
            target.Position = Maths.Lerp(at, at with { X = maxLimit - LimitGap }, dt * LimitEasing);
        }
        else if (at.X <= minLimit)
        {
            // The lower limit stops the swipe and jumps instead: with minLimit −10, an x of −10.2
            // becomes −9.95.
            swipingisOn = false;
            target.Position = at with { X = minLimit + LimitGap };
        }
        else
        {
            target.Position = Maths.Lerp(at, at with { X = val }, dt * speed);
        }
    }

    private float Aim(Vector2 pointer, float from, float aim)
    {
        currentSwipe = SideSwipe.Direction(firstPressPos, pointer);
        return SideSwipe.Aim(currentSwipe, from, change, aim);
    }
}
