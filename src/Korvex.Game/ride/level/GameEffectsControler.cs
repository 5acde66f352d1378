namespace Korvex.Game;

/// <summary>Holds the level's effects: the finish celebration, the coin burst and the save-point lights.</summary>
public sealed class GameEffectsControler : Component
{
    public static GameEffectsControler? instance;

    /// <summary>The celebration uses entries 0 to 2.</summary>
    public Template[] EndParticleEffects = [];

    /// <summary>Entry 0 is the celebration's first burst.</summary>
    public Template[] particleSystems = [];

    public ParticleSystem? savePointEffect;
    public SceneObject? savePointEffect2;
    public SceneObject? savePointEffect3;

    /// <summary>Moved to a coin that was picked up, where <see cref="eff1"/> bursts.</summary>
    public SceneObject? stareffparent;
    public ParticleSystem? eff1;

    protected override void OnCreated() => instance = this;
}
