namespace Spindle.Engine;

/// <summary>Throws particles along its forward direction. Once thrown they fly in world space, whatever the emitter does.</summary>
public sealed class ParticleEmitter : Renderer
{
    private Particle[] particles = [];
    private int count;
    private float playedFor;
    private float owed;

    public Material? Material { get; set; }

    public int MaxParticles { get; init; } = 256;

    public bool PlaysAutomatically { get; set; }

    /// <summary>Particles thrown at once when a play begins.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds a play lasts, unless it loops. Until then, <see cref="Play"/> does not burst again.</summary>
    public float Duration { get; set; }

    public bool Loops { get; set; }

    /// <summary>Degrees that particles may stray from the forward direction; 180 throws them all round.</summary>
    public float ConeAngle { get; set; } = 25;

    /// <summary>Particles start this far from the emitter at most, in the direction they fly.</summary>
    public float Radius { get; set; }

    /// <summary>The size of a box about the emitter within which particles start.</summary>
    public Vector3 Box { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; } = 1;

    public Spread Size { get; set; } = 0.1f;

    /// <summary>Width over height.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>Degrees a second about the line of sight.</summary>
    public Spread Spin { get; set; }

    /// <summary>Degrees a second of flipping over, as paper and wood chips do.</summary>
    public Spread Tumble { get; set; }

    public Vector3 Gravity { get; set; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Setting one colour replaces <see cref="StartColors"/>.</summary>
    public Color StartColor
    {
        get;
        set => (field, StartColors) = (value, null);
    } = Color.White;

    /// <summary>When set, each particle takes its colour from a random place along it.</summary>
    public Gradient? StartColors { get; set; }

    /// <summary>A factor on the size, over the life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>A tint, over the life from 0 to 1.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Whether it is throwing particles; those already thrown live on after it stops.</summary>
    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Among widgets, particles stay in the emitter's own space, where <see cref="UiParticles"/> draws them.</summary>
    private bool InLocalSpace => Transform is UiRect && Material is null;

    public void Play()
    {
        if (IsPlaying)
            return;

        IsPlaying = true;
        playedFor = 0;
        Emit(Burst);
    }

    public void Stop() => IsPlaying = false;

    public void Clear() => count = 0;

    /// <summary>Removes every particle and plays from the start.</summary>
    public void Restart()
    {
        Stop();
        Clear();
        Play();
    }

    public void Emit(int amount) => Emit(amount, InLocalSpace ? Vector3.Zero : Transform.Position);

    /// <summary>Throws particles as if the emitter stood at <paramref name="position"/>.</summary>
    public void Emit(int amount, Vector3 position)
    {
        for (var i = 0; i < amount; i++)
            Throw(position, 0);
    }

    protected internal override void OnCloned() => (particles, count) = ([], 0);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysAutomatically)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Clear();
    }

    protected override void AfterUpdate()
    {
        var seconds = Time.Delta;
        for (var i = count - 1; i >= 0; i--)
        {
            if (!Fly(ref particles[i], seconds))
                particles[i] = particles[--count];
        }

        if (!IsPlaying)
            return;

        // Each is born at its own moment within the frame, so a stream stays even at any frame rate.
        for (owed += Rate * seconds; owed >= 1; owed--)
            Throw(InLocalSpace ? Vector3.Zero : Transform.Position, (owed - 1) / Rate);

        playedFor += seconds;
        IsPlaying = Loops || playedFor < Duration;
    }

    private void Throw(Vector3 origin, float age)
    {
        if (count == MaxParticles)
            return;
        if (particles.Length == 0)
            particles = new Particle[MaxParticles];

        // Among widgets "forward" would be into the screen, so there they are thrown upwards.
        var facing = InLocalSpace ? Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2) : Transform.Rotation;
        var direction = Vector3.Transform(Jitter.Direction(ConeAngle), facing);
        var inBox = Box * (new Vector3(Jitter.Value, Jitter.Value, Jitter.Value) - new Vector3(0.5f));
        var particle = new Particle
        {
            Position = origin + direction * Radius * Jitter.Value + (InLocalSpace ? inBox : Vector3.Transform(inBox, facing)),
            Velocity = direction * Speed.Draw(),
            StartColor = StartColors?.Evaluate(Jitter.Value) ?? StartColor,
            StartSize = Size.Draw(),
            Angle = Jitter.Between(0, 360),
            Spin = Spin.Draw(),
            Tumble = float.DegreesToRadians(Tumble.Draw()),
            Lifetime = Lifetime.Draw(),
        };

        if (Fly(ref particle, age))
            particles[count++] = particle;
    }

    /// <returns>Whether the particle is still alive.</returns>
    private bool Fly(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        if (particle.Age >= particle.Lifetime)
            return false;

        particle.Velocity = (particle.Velocity + Gravity * seconds) / (1 + Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Angle += particle.Spin * seconds;

        var life = particle.Age / particle.Lifetime;
        var size = particle.StartSize * (SizeOverLife?.Evaluate(life) ?? 1);
        particle.Size = new Vector2(size * Aspect * Math.Abs(MathF.Cos(particle.Tumble * particle.Age)), size);
        particle.Color = ColorOverLife is null ? particle.StartColor : particle.StartColor * ColorOverLife.Evaluate(life);
        return true;
    }
}
