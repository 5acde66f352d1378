/*
 * Each frame the signed distance from the camera to the first block's trigger decides where the
 * two blocks stand. The second block is put behind or ahead of the first, and beyond the wider
 * limits the first is then moved past the second. OnStart must have stored the start places before
 * ResetScenarios can put them back.
 */
namespace Korvex.Game;

/// <summary>Keeps two scenery blocks leap-frogging around the camera, a fixed spacing apart along the track.</summary>
public sealed class ScenarioCamTrigger : Component
{
    private const float Spacing = 91;
    private const float FarAhead = 30;
    private const float FarBehind = 100;
    private const float NearAhead = 20;
    private const float NearBehind = -60;

    public static ScenarioCamTrigger? me;

    public SceneObject scenario1 = null!;
    public SceneObject scenario2 = null!;
    public SceneObject scenario1Trigger = null!;
    public SceneObject scenario2Trigger = null!;
    public Vector3 scen1StartPos;
    public Vector3 scen2StartPos;
    public float defference1;
    public float defference2;

    protected override void OnStart()
    {
        me = this;
        (scen1StartPos, scen2StartPos) = (scenario1.Position, scenario2.Position);
        Log.Info($"scen1StartPos{scen1StartPos}");
        Log.Info($"scen2StartPos{scen2StartPos}");
    }

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera) return;

        float cameraX = camera.Owner.Position.X;
        defference1 = scenario1Trigger.Position.X - cameraX;
        defference2 = scenario2Trigger.Position.X - cameraX;

        // Between 20 and 30 neither block moves, which stops the second one flickering from side
        // to side. The order of the tests matters: at -61 the second block goes to 91 ahead of the
        // first, and the first then goes 91 beyond that, 182 from where it stood.
        float d = defference1;
        if (d > FarAhead) MoveTo(scenario2, scenario1.Position.X - Spacing);
        if (d > FarBehind) MoveTo(scenario1, scenario2.Position.X - Spacing);
        if (d < NearAhead) MoveTo(scenario2, scenario1.Position.X + Spacing);
        if (d < NearBehind) MoveTo(scenario1, scenario2.Position.X + Spacing);
    }

    public void ResetScenarios() => (scenario1.Position, scenario2.Position) = (scen1StartPos, scen2StartPos);

    // Height and depth come from the second block, as both blocks stand in one row.
    private void MoveTo(SceneObject block, float x) => block.Position = scenario2.Position with { X = x };
}
