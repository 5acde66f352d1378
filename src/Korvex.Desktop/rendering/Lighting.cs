namespace Korvex.Desktop.Rendering;

/// <summary>
/// The light that a sky gives: a sun behind the track, a violet fill from above, a warm bounce from below and a haze
/// towards the horizon's colour. The sun in the sky stands low ahead, where the player sees it.
/// </summary>
internal sealed record Lighting(Sky Sky, Colour AmbientSky, bool Fog)
{
    public static readonly Sky DaySky = new()
    {
        Zenith = Colour.Hex(0x2f93dc),
        Middle = Colour.Hex(0xa5d6e0),
        Horizon = Colour.Hex(0xffdcae),
    };

    /// <summary>Towards the sun that lights and shadows the track: above, to the right and behind it.</summary>
    public static readonly Vector3 SunLight = new Vector3(0.6f, 0.72f, 0.36f).Unit;

    /// <summary>Where the sun shows in the sky.</summary>
    public static readonly Vector3 SunInSky = new Vector3(0.21f, 0.185f, 0.96f).Unit;

    private const float HazeDensity = 0.0042f, FogDensity = 0.011f;

    public static Lighting OfScene(Scene scene) => new(scene.Sky ?? DaySky, scene.AmbientSky, scene.Fog);

    public void Apply(Shader shader)
    {
        Vector3 horizon = Sky.Horizon.Rgb;
        shader.Set("zenith", Sky.Zenith.Rgb);
        shader.Set("middle", Sky.Middle.Rgb);
        shader.Set("horizon", horizon);
        shader.Set("sunGlow", Vector3.Lerp(horizon, new Vector3(1, 0.89f, 0.63f), 0.6f));
        shader.Set("haze", horizon * new Vector3(0.9f, 0.8f, 1.04f));
        shader.Set("hazeDensity", Fog ? FogDensity : HazeDensity);
        shader.Set("sunAt", SunInSky);
        shader.Set("light", SunLight);
        shader.Set("sunLight", horizon * 1.55f);
        shader.Set("skyLight", AmbientSky.Rgb * 0.44f);
        shader.Set("groundLight", Vector3.Lerp(horizon, new Vector3(0.78f, 0.47f, 0.5f), 0.6f) * 0.3f);
        shader.Set("fill", new Vector3(1, 0.94f, 0.86f) * 0.88f);
        shader.Set("cloudLit", new Vector3(1, 0.98f, 0.93f));
        shader.Set("cloudShade", Vector3.Lerp(horizon, new Vector3(0.97f, 0.83f, 0.78f), 0.6f));
    }
}
