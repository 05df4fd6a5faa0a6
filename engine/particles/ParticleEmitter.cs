namespace Smitten.Engine;

/// <summary>
/// Gives off particles that live in the world's space, on game time, and are drawn on its object's layer.
/// The object's scale scales their size and speed. Deactivating it clears them.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    private Particle[] particles = [];
    private Billboard[] billboards = [];
    private Random? random;
    private int count;
    private float played;
    private float owed;

    public ParticleStyle Style => style;

    /// <summary>Plays whenever it is enabled or its object is shown.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; } = style.Rate;

    public bool IsEmitting { get; private set; }

    /// <summary>The living particles, oldest first.</summary>
    public ReadOnlySpan<Billboard> Billboards => billboards.AsSpan(0, count);

    protected internal override FramePhase Phase => FramePhase.Effects;

    /// <summary>Gives off the style's burst and starts its stream. A hidden emitter does nothing.</summary>
    public void Play()
    {
        (IsEmitting, played, owed) = (IsRunning, 0, 0);
        Burst(style.Burst);
    }

    /// <summary>Ends the stream. Particles in the air live out their lives.</summary>
    public void Stop() => IsEmitting = false;

    public void Burst(int amount)
    {
        if (!IsRunning || amount <= 0)
            return;
        Reserve(count + amount);
        random ??= World.Service<Seeds>().NextGenerator();
        for (var end = count + amount; count < end; count++)
        {
            particles[count] = new Particle(style, Object, random);
            billboards[count] = particles[count].Show(style);
        }
    }

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnDisable() => (IsEmitting, count) = (false, 0);

    protected internal override void OnFrame()
    {
        if (IsEmitting)
            Stream();
        var kept = 0;
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            particle.Advance(style, Clock.Delta);
            if (!particle.IsAlive)
                continue;
            billboards[kept] = particle.Show(style);
            particles[kept++] = particle;
        }
        count = kept;
    }

    private void Stream()
    {
        owed += Rate * Clock.Delta;
        Burst((int)owed);
        owed %= 1;
        played += Clock.Delta;
        IsEmitting = played < style.Duration;
    }

    private void Reserve(int needed)
    {
        if (needed <= particles.Length)
            return;
        // Room for the whole steady stream at once, so that it never has to grow in play.
        var capacity = Math.Max(needed * 2, (int)(Rate * style.Life.Max) + style.Burst + 2);
        Array.Resize(ref particles, capacity);
        Array.Resize(ref billboards, capacity);
    }

    /// <summary>Decoration draws apart from <see cref="Chance"/>, so that it never shifts a draw of the rules.</summary>
    private sealed class Seeds
    {
        private readonly Random source = new(World.Host.Seed);

        public Random NextGenerator() => new(source.Next());
    }
}
