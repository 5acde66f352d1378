namespace Korvex.Engine;

/// <summary>One particle as the renderer draws it: a shape that faces the camera, in world space.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Degrees, Colour Colour);

public enum ParticleShape
{
    /// <summary>A ragged, softly shaded cloud that hides what is behind it: dust, smoke, spray.</summary>
    Puff,

    /// <summary>A soft disc of light, added to what is behind it: flames, flashes, halos.</summary>
    Glow,

    /// <summary>A streak of light, stretched along its velocity.</summary>
    Spark,

    /// <summary>A small solid flake with hard edges: grit, splinters, confetti.</summary>
    Chip,
}

/// <summary>What the renderer needs to know of anything made of particles.</summary>
public abstract class ParticleRenderer : Renderer
{
    public ParticleShape Shape { get; set; }

    public abstract ReadOnlySpan<Particle> Particles { get; }
}
