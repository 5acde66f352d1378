/*
 * Casts a ray down from the caster and lays the shadow where it lands, or hides it when no ground
 * lies within Reach.
 */
namespace Korvex.Game;

/// <summary>Lays a soft shadow on the ground under the bike, fainter and wider the higher the bike flies.</summary>
public sealed class BikeShadow : Component
{
    private const float Reach = 12;
    private const float Lift = 0.06f;
    private const float FadeHeight = 6;
    private const float Flat = 90;

    public SceneObject? Caster;
    public SceneObject? Shadow;

    protected override void OnLateFrame()
    {
        if (Shadow is null || Caster.Alive is not { } caster) return;

        // The mask leaves out the bike's and the ragdoll's layers, so that the ray cannot stop on
        // them.
        RayHit2D ground = Physics2D.RayCast(caster.Position.XY, -Vector2.UnitY, Reach, ~(1 << Layers.Motorcycle | 1 << Layers.Ragdoll));
        Shadow.Switch(ground.Hit);
        if (!ground.Hit) return;

        // At distance 3 this is 0.5, giving opacity 0.5 and scale 1.25; from 6 on the shadow is
        // fully faded.
        float height = ground.Distance / FadeHeight;
        // Level ground, normal (0, 1), gives 0°; ground rising to the right at 45° gives 45.
        float slope = float.RadiansToDegrees(MathF.Atan2(-ground.Normal.X, ground.Normal.Y));
        Shadow.Position = (ground.Point + ground.Normal * Lift).AtDepth(caster.Position.Z);
        Shadow.Rotation = Rotations.About(Vector3.UnitZ, slope) * Rotations.About(Vector3.UnitX, Flat);
        Shadow.Opacity = Math.Clamp(1 - height, 0, 1);
        Shadow.LocalScale = Vector3.One * (1 + height * 0.5f);
    }
}
