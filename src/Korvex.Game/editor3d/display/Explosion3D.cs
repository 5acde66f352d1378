namespace Korvex.Game;

/// <summary>The scene's explosion, which dynamite under a wheel moves to itself and sets off.</summary>
public sealed class Explosion3D : Component
{
    protected override void OnCreated() => tireCamSwitch.objex = Owner;
}
