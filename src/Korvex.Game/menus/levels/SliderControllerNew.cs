namespace Korvex.Game;

/// <summary>
/// Moves the row of level tiles under the finger, lets it coast on after release and eases it back past either end.
/// It never snaps: the tiles choose the one nearest the focus point. Amounts are per frame, as the row was tuned.
/// </summary>
public sealed class SliderControllerNew : Component
{
    private const float UnitsPerPixel = 0.0053f;
    private const float Coasting = 0.95f;
    private const float PullBack = 10;
    private const float StepSeconds = 0.3f;

    public static SliderControllerNew? Mee;

    public Vector3 orignalPos;
    public bool isReady;

    /// <summary>The carrier of the tiles; only its x in the row's space moves.</summary>
    public SceneObject? Slider;
    public float ydiff;
    public float initx;
    public float offset;
    public bool onpress;
    public bool isMoving;
    public int maxRight;
    public float maxLeft;

    /// <summary>How far one tile is from the next, for the arrow keys and buttons.</summary>
    public float tileSpacing = 5;

    /// <summary>Brings the tile so many places to the right (or left, when negative) under the focus point.</summary>
    public void StepBy(int tiles)
    {
        if (!isReady || Slider is null) return;

        offset = 0;
        float nearest = MathF.Round(Slider.LocalPosition.X / tileSpacing) * tileSpacing;
        float target = Math.Clamp(nearest - tiles * tileSpacing, maxLeft, maxRight);
        Slider.Play(Tween.MoveTo(x: target).Over(StepSeconds).Local());
    }

    protected override void OnStart()
    {
        Mee = this;
        orignalPos = Owner.LocalPosition;
    }

    protected override void OnFrame()
    {
        if (!isReady || Slider is null) return;

        float pointerX = Input.PointerPosition.X;
        if (Input.MouseDown(Input.PrimaryButton)) (onpress, initx) = (true, pointerX);
        if (Input.MouseUp(Input.PrimaryButton))
        {
            onpress = false;
            SoundManager.obj.Alive?.PlaySource1Clip(SoundIndex.SliderReleased, 0);
        }

        if (onpress)
        {
            (ydiff, initx) = (pointerX - initx, pointerX);
            offset = ydiff * UnitsPerPixel;
        }
        else
        {
            offset *= Coasting;
        }

        float x = Slider.LocalPosition.X + 2 * offset;
        float pull = Maths.Clamp01(GameTime.Delta * PullBack);
        if (x >= maxRight) x = float.Lerp(x, maxRight, pull);
        if (x <= maxLeft) x = float.Lerp(x, maxLeft, pull);
        Slider.LocalPosition = Slider.LocalPosition with { X = x };
    }

    protected override void OnDisabled()
    {
        Slider?.LocalPosition = orignalPos;
        (onpress, isMoving) = (false, false);
    }
}
