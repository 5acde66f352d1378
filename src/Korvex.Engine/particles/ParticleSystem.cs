namespace Korvex.Engine;

/// <summary>
/// Dust, sparks, smoke and confetti: particles born at the object, in a cone about its own <see cref="Direction"/>,
/// that fly, fall, slow down, grow and fade over their lifetime. They live in world space, so a moving emitter
/// leaves a trail.
/// </summary>
public sealed class ParticleSystem : ParticleRenderer
{
    private Particle[] particles = [];
    private float[] ages = [];
    private float[] lifetimes = [];
    private float[] sizes = [];
    private float[] spins = [];
    private int alive;
    private float emitting;
    private float owed;

    public int Capacity { get; set; } = 200;

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds of emission after <see cref="Play"/>; a looping system emits until stopped.</summary>
    public float Duration { get; set; } = 1;

    public bool Looping { get; set; }

    /// <summary>How many particles <see cref="Burst"/> sends out at once.</summary>
    public int BurstSize { get; set; } = 20;

    public bool PlaysWhenEnabled { get; set; }

    public ValueRange Lifetime { get; set; } = new(1, 1);

    public ValueRange Speed { get; set; } = new(1, 2);

    public ValueRange Size { get; set; } = new(0.2f, 0.3f);

    /// <summary>Size at the end of a particle's life, as a share of its size at birth.</summary>
    public float EndSize { get; set; } = 1;

    public Colour StartColour { get; set; } = Colour.White;

    public Colour EndColour { get; set; } = Colour.White with { A = 0 };

    /// <summary>In the object's own space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>Half the cone's opening, in degrees; 180 sends particles every way.</summary>
    public float Spread { get; set; } = 25;

    /// <summary>Particles are born anywhere inside this box about the object.</summary>
    public Vector3 BirthBox { get; set; }

    public Vector3 Gravity { get; set; }

    /// <summary>The share of its speed a particle loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>The fastest spin, in degrees a second either way.</summary>
    public float Spin { get; set; }

    public bool InRealTime { get; set; }

    public bool IsPlaying => emitting > 0 || (Looping && emitting < 0);

    public override ReadOnlySpan<Particle> Particles => particles.AsSpan(0, alive);

    public void Play() => emitting = Looping ? -1 : Duration;

    public void Stop() => emitting = 0;

    /// <summary>The emitter's own burst, as the scene sized it.</summary>
    public void Burst() => Emit(BurstSize);

    /// <summary>A burst of particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        Reserve();
        for (int i = 0; i < count && alive < particles.Length; i++) Bear();
    }

    protected override void OnListed()
    {
        Reserve();
        if (PlaysWhenEnabled) Play();
    }

    protected internal override void OnAnimate()
    {
        float seconds = InRealTime ? GameTime.RealDelta : GameTime.Delta;
        if (seconds <= 0) return;

        Age(seconds);
        if (!IsPlaying) return;

        owed += Rate * seconds;
        while (owed >= 1 && alive < particles.Length)
        {
            owed--;
            Bear();
        }

        owed = MathF.Min(owed, 1);
        if (emitting > 0) emitting = MathF.Max(emitting - seconds, 0);
    }

    private void Reserve()
    {
        if (particles.Length == Capacity) return;

        (particles, ages, lifetimes) = (new Particle[Capacity], new float[Capacity], new float[Capacity]);
        (sizes, spins) = (new float[Capacity], new float[Capacity]);
        alive = 0;
    }

    private void Bear()
    {
        Quaternion turn = Owner.Rotation;
        Vector3 heading = ConeAround(Direction.Turned(turn).Unit);
        Vector3 offset = new Vector3(Dice.Between(-0.5f, 0.5f), Dice.Between(-0.5f, 0.5f), Dice.Between(-0.5f, 0.5f)) * BirthBox;
        float size = Size.Pick();
        particles[alive] = new Particle(
            Owner.Position + offset.Turned(turn),
            heading * Speed.Pick(),
            size,
            Dice.Between(0, 360),
            StartColour);
        (ages[alive], lifetimes[alive], sizes[alive]) = (0, MathF.Max(Lifetime.Pick(), 1e-3f), size);
        spins[alive] = Dice.Between(-Spin, Spin);
        alive++;
    }

    private void Age(float seconds)
    {
        float slowing = MathF.Max(1 - Drag * seconds, 0);
        for (int i = 0; i < alive; i++)
        {
            ages[i] += seconds;
            float life = ages[i] / lifetimes[i];
            if (life >= 1)
            {
                RemoveAt(i--);
                continue;
            }

            ref Particle particle = ref particles[i];
            particle.Velocity = (particle.Velocity + Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Size = sizes[i] * float.Lerp(1, EndSize, life);
            particle.Colour = Colour.Lerp(StartColour, EndColour, life);
            particle.Degrees += spins[i] * seconds;
        }
    }

    private void RemoveAt(int i)
    {
        alive--;
        (particles[i], ages[i], lifetimes[i]) = (particles[alive], ages[alive], lifetimes[alive]);
        (sizes[i], spins[i]) = (sizes[alive], spins[alive]);
    }

    private Vector3 ConeAround(Vector3 axis)
    {
        float tilt = float.DegreesToRadians(Spread) * MathF.Sqrt(Dice.Fraction());
        float around = Dice.Between(0, MathF.Tau);
        Vector3 side = Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Unit;
        Vector3 other = Vector3.Cross(axis, side);
        return (axis * MathF.Cos(tilt) + (side * MathF.Cos(around) + other * MathF.Sin(around)) * MathF.Sin(tilt)).Unit;
    }
}

/// <summary>A value drawn evenly between two bounds.</summary>
public readonly record struct ValueRange(float Min, float Max)
{
    public float Pick() => Dice.Between(Min, Max);
}
