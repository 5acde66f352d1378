namespace Korvex.Game;

// The pointer, the touches and the release rule.
public sealed partial class SwipeControlXY
{
    private const float TapStep = 1;

    private void ReadPointer()
    {
        bool pressed = Input.MouseDown(Input.PrimaryButton);
        bool released = Input.MouseUp(Input.PrimaryButton);
        if (!Input.MouseHeld(Input.PrimaryButton) && !released && !pressed) return;

        Locate(Input.PointerPosition);
        canClickable = false;
        if (!tempBol) (tempMove, tempBol) = (pos, true);
        if (pressed && activeArea.Contains(tPos)) mouseStartArea = 1;

        if (mouseStartArea == 1)
        {
            touched = true;
            if (pressed) BeginDrag();
            Follow();
        }

        if (released) Release();
        Advance();
    }

    private void Release()
    {
        tempBol = false;
        canClickable = pos == tempMove;
        Log.Info($"swipe release at {pos} from {tempMove}: {canClickable}");

        // Only a press that began in this control's area steps or snaps it, so a tap elsewhere never moves its page.
        if (mouseStartArea != 1) return;

        if (Vector2.DistanceSquared(tPos, mStartPos) < TapDistanceSquared) StepByTap();
        else ReleaseBothAxes();
        mouseStartArea = 0;
    }

    private void StepByTap()
    {
        if (!clickEdgeToSwitch) return;

        if (leftEdgeRectForClickSwitch.Contains(tPos)) currentValue.X = MathF.Max(0, currentValue.X - TapStep);
        else if (rightEdgeRectForClickSwitch.Contains(tPos)) currentValue.X = MathF.Min(maxValue.X, currentValue.X + TapStep);
    }

    // Touches beyond the tracking array, and the mouse's own finger, are left to the pointer path or ignored.
    private void ReadTouches()
    {
        foreach (Touch touch in Input.Touches)
        {
            if (touch.Finger is < 0 or >= TrackedTouches) continue;

            int id = (int)touch.Finger;
            Locate(touch.Position);
            if (touch.Phase == TouchPhase.Began && activeArea.Contains(tPos)) fingerStartArea[id] = 1;

            if (fingerStartArea[id] == 1)
            {
                touched = true;
                if (touch.Phase == TouchPhase.Began) BeginDrag();
                Follow();
                if (touch.Phase == TouchPhase.Ended) ReleaseBothAxes();
                Advance();
            }

            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled) fingerStartArea[id] = 0;
        }
    }

    private void Locate(Vector2 screenPoint)
    {
        pos = new Vector3(screenPoint.X, Screen.Height - screenPoint.Y, 0);
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        tPos = Vector3.Transform(pos, inverse).XY;
    }

    private void BeginDrag()
    {
        mStartPos = tPos;
        smoothStartPos = smoothValue + tPos * partFactor;
        FillArrayWithValue(prevSmoothValueX, smoothValue.X);
        FillArrayWithValue(prevSmoothValueY, smoothValue.Y);
    }

    private void Follow()
    {
        Vector2 dragged = smoothStartPos - tPos * partFactor;
        smoothValue = new Vector2(
            Math.Clamp(dragged.X, -Overshoot, maxValue.X + Overshoot),
            Math.Clamp(dragged.Y, -Overshoot, maxValue.Y + Overshoot));
    }

    private void ReleaseBothAxes()
    {
        currentValue.X = Released(smoothValue.X, GetAvgValue(prevSmoothValueX), currentValue.X, smoothDragOffset.X, maxValue.X, ref xVelocity);
        currentValue.Y = Released(smoothValue.Y, GetAvgValue(prevSmoothValueY), currentValue.Y, smoothDragOffset.Y, maxValue.Y, ref yVelocity);
    }

    /// <summary>The page that a release lands on: the projection of its last movement, once it is far enough from the current one.</summary>
    private static float Released(float shown, float recent, float current, float offset, float max, ref float velocity)
    {
        float projected = shown + (shown - recent);
        if (MathF.Abs(projected - current) <= offset) return current;

        velocity = shown - recent;
        return Math.Clamp(MathF.Round(projected), 0, max);
    }

    // The history holds the current value and four copies of the one before.
    private void Advance()
    {
        for (int i = 1; i < prevSmoothValueX.Length; i++) (prevSmoothValueX[i], prevSmoothValueY[i]) = (prevSmoothValueX[0], prevSmoothValueY[0]);
        (prevSmoothValueX[0], prevSmoothValueY[0]) = (smoothValue.X, smoothValue.Y);
    }
}
