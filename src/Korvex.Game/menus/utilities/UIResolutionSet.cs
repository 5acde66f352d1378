namespace Korvex.Game;

/// <summary>
/// Fits a world-space layout drawn for one screen shape to the screen it runs on: compares the orthographic camera's
/// aspect with the design's and corrects the listed objects' positions, turns or sizes by the ratio.
/// </summary>
public sealed partial class UIResolutionSet : Component
{
    private const int RatioDecimals = 3;

    /// <summary>The screen's aspect over the design's; 0 until a fit has measured it. It lasts across scenes.</summary>
    public static float Multiplier;
    public static bool isDefaultResolution;

    public Camera? UICamera;
    public Vector2 DefaultRes;
    public List<ObjectCustom> UIObjects = [];
    public float screenHeight;
    public float screenWidth;
    public float currentAspectRatio;
    public float defaultAspectRatio;

    public static float newPosX(float v) => Multiplier * v;

    public static float newScaleValue(float v) => Multiplier * v;

    public static Vector3 checkScale(float x, float y, float z) => new(x * Multiplier, y * Multiplier, z);

    public static Vector3 checkPosition(float x, float y, float z) => new(x, y, z);

    protected override void OnCreated()
    {
        defaultAspectRatio = Rounded(DefaultRes.X / DefaultRes.Y);
        UICamera ??= SceneObject.FindTagged(Camera.MainTag)?.Get<Camera>();
        if (UICamera is null)
        {
            Log.Info("No Camera found with the tag MainCamera");
            return;
        }

        if (!UICamera.IsOrthographic)
        {
            Log.Info("It works for only OrthoGraphic Cameras");
            return;
        }

        currentAspectRatio = Rounded(Screen.Aspect);
        screenHeight = 2 * UICamera.OrthographicSize;
        screenWidth = screenHeight * currentAspectRatio;
        isDefaultResolution = Approximately(currentAspectRatio, defaultAspectRatio);
        Multiplier = currentAspectRatio / defaultAspectRatio;
        if (isDefaultResolution) return;

        foreach (ObjectCustom record in UIObjects) checkResolution(record);
    }

    private static float Rounded(float ratio) => MathF.Round(ratio, RatioDecimals, MidpointRounding.ToEven);

    private static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);
}
