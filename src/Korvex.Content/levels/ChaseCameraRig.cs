namespace Korvex.Content;

/// <summary>
/// The level scene's main camera. Trailing 11 units back with the bike shifted to the left third, it shows some 16
/// units of track ahead at the bike's depth, and the long views widen that to some 40.
/// </summary>
public static class ChaseCameraRig
{
    public const float Distance = 11;
    public const float Height = 2.2f;
    public const float FieldOfView = 52;
    public static readonly Vector2 LensShift = new(0.34f, 0.08f);

    public static SmoothFollowCs AddTo(Scene scene, Vector3 at = default)
    {
        SceneObject eye = scene.Add("Main Camera", at + new Vector3(-4, Height, -Distance));
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { FieldOfView = FieldOfView, LensShift = LensShift, Near = 0.3f, Far = 2000, Backdrop = Backdrop.Sky, Layers = Layers.WorldMask });
        return eye.Add(new SmoothFollowCs { distance = Distance, height = Height });
    }
}
