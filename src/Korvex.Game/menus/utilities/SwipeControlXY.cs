namespace Korvex.Game;

/// <summary>
/// A two-axis paging value moved by swipes. A drag that begins in the active area moves the displayed value with the
/// finger; a release snaps the target to a whole page, with momentum; a tap on the left or right half steps one page.
/// Positions are in GUI pixels, counted from the top left, mapped through the inverse of <see cref="matrix"/>.
/// </summary>
public sealed partial class SwipeControlXY : Component
{
    public const int TrackedTouches = 20;

    private const float SetupDelay = 0.2f;
    private const float Overshoot = 0.12f;
    private const float TapDistanceSquared = 25;
    private const float SmoothTime = 0.3f;
    private const float DebugLabelGap = 15;
    private const float DebugLabelRise = 60;

    private static readonly Vector2 DebugLabel = new(200, 100);

    /// <summary>Whether the last release was a tap that did not move; the carousels read it to tell a tap from a swipe.</summary>
    public static bool canClickable;

    public bool controlEnabled = true;
    public bool skipAutoSetup;
    public bool allowInput = true;
    public bool clickEdgeToSwitch = true;
    public Vector2 pxDistBetweenValues = new(200, 50);
    public Vector2 partFactor = Vector2.One;
    public Vector2 startValue;
    public Vector2 currentValue;
    public Vector2 maxValue = new(10, 10);
    public Rect activeArea;
    public Rect leftEdgeRectForClickSwitch;
    public Rect rightEdgeRectForClickSwitch;
    public Matrix4x4 matrix = Matrix4x4.Identity;
    public bool touched;
    public int[] fingerStartArea = new int[TrackedTouches];
    public int mouseStartArea;
    public Vector2 smoothValue;
    public Vector2 smoothStartPos;
    public Vector2 smoothDragOffset = new(0.2f, 0.2f);
    public float[] prevSmoothValueX = new float[5];
    public float[] prevSmoothValueY = new float[5];
    public float realtimeStamp;
    public float xVelocity;
    public float yVelocity;
    public Vector2 maxSpeed = new(20, 20);
    public Vector2 mStartPos;
    public Vector3 pos;
    public Vector2 tPos;
    public bool debug;
    public GuiBoxStyle? debugBoxStyle;
    public Vector3 tempMove;
    public bool tempBol;

    public void Setup()
    {
        partFactor = new Vector2(1 / pxDistBetweenValues.X, 1 / pxDistBetweenValues.Y);
        smoothValue = new Vector2(MathF.Round(currentValue.X), MathF.Round(currentValue.Y));
        currentValue = startValue;
        if (leftEdgeRectForClickSwitch == default) CalculateEdgeRectsFromActiveArea();
        if (matrix == default) matrix = Matrix4x4.Identity;
    }

    public void SetActiveArea(Rect area) => activeArea = area;

    public void CalculateEdgeRectsFromActiveArea() => CalculateEdgeRectsFromActiveArea(activeArea);

    public void CalculateEdgeRectsFromActiveArea(Rect area)
    {
        leftEdgeRectForClickSwitch = new Rect(area.X, area.Y, area.Width / 2, area.Height);
        rightEdgeRectForClickSwitch = new Rect(area.X + area.Width / 2, area.Y, area.Width / 2, area.Height);
    }

    public void SetEdgeRects(Rect left, Rect right) => (leftEdgeRectForClickSwitch, rightEdgeRectForClickSwitch) = (left, right);

    public static float GetAvgValue(float[] values) => values.Length == 5 ? values.Sum() * 0.2f : values.Average();

    public static void FillArrayWithValue(float[] values, float value) => Array.Fill(values, value);

    protected override void OnStart() => Begin(SetUpSoon());

    protected override void OnPhysicsStep()
    {
        if (!controlEnabled) return;

        touched = false;
        if (allowInput)
        {
            ReadPointer();
            ReadTouches();
        }

        float now = GameTime.RealNow;
        if (touched)
        {
            realtimeStamp = now;
            return;
        }

        float elapsed = now - realtimeStamp;
        smoothValue.X = Smoothing.Damp(smoothValue.X, currentValue.X, ref xVelocity, SmoothTime, maxSpeed.X, elapsed);
        smoothValue.Y = Smoothing.Damp(smoothValue.Y, currentValue.Y, ref yVelocity, SmoothTime, maxSpeed.Y, elapsed);
        realtimeStamp = now;
    }

    // With a finger down it says where that finger lies, then boxes the active area under the matrix.
    protected override void OnGui()
    {
        if (!debug || debugBoxStyle is not { } style) return;

        if (Input.Touches is [var touch, ..])
        {
            var beside = new Rect(touch.Position.X + DebugLabelGap, Screen.Height - touch.Position.Y - DebugLabelRise, DebugLabel.X, DebugLabel.Y);
            GuiBoxes.Label(beside, "pos : " + GuiBoxes.Text(pos) + "\ntPos: " + GuiBoxes.Text(tPos), style);
        }

        GuiBoxes.Box(activeArea, "", style, matrix);
    }

    private IEnumerable<Wait> SetUpSoon()
    {
        Log.Info("SwipeControlXY starts on " + Name);
        if (clickEdgeToSwitch && !allowInput) Log.Warning("You have enabled clickEdgeToSwitch, but it will not work because allowInput is disabled!");
        if (pxDistBetweenValues == Vector2.Zero) Log.Warning("pxDistBetweenValues is zero - you won't be able to swipe with this setting...");
        yield return Wait.For(SetupDelay);
        if (!skipAutoSetup) Setup();
    }
}
