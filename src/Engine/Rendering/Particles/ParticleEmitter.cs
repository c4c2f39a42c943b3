namespace Kelmoria.Engine;

/// <summary>Gives off particles. An effect is an emitter with more of them below it: they play and stop together.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    // A jump across the arena must not leave a line of dust.
    const float LongestStride = 3f;

    readonly Queue<Particle> particles = [];
    Dice dice;
    bool burstIsDue;
    float startsAt;
    float owed;
    Vector3 lastPosition;

    public ParticleEmitter(ParticleStyle style) => (Style, Material) = (style, style.Material);

    public ParticleStyle Style { get; }

    /// <summary>Starts by itself whenever it is switched on.</summary>
    public bool PlaysAtOnce { get; init; } = true;

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or some of its particles are still alive.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    public int ParticleCount => particles.Count;

    /// <summary>Starts this emitter and those below it from the beginning. Particles that are alive stay.</summary>
    public void Play() => ForAll(Entity, static emitter => emitter.Begin());

    protected override void OnCreate() => dice = new(Stage.Current.NextSeed());

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysAtOnce) Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        particles.Clear();
    }

    protected override void OnAfterFrame()
    {
        if (!IsPlaying) return;
        var now = Clock.Now;
        while (particles.TryPeek(out var oldest) && now - oldest.Born >= oldest.Life) particles.Dequeue();
        if (IsEmitting && now >= startsAt) Emit(now);
    }

    static void ForAll(Entity entity, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is ParticleEmitter emitter) action(emitter);
        }

        for (var i = 0; i < entity.Children.Count; i++) ForAll(entity.Children[i], action);
    }

    void Begin()
    {
        if (IsRunning) (IsEmitting, burstIsDue, startsAt) = (true, true, Clock.Now + Style.Delay);
    }

    void Emit(float now)
    {
        var position = Entity.Position;
        if (burstIsDue)
        {
            (burstIsDue, lastPosition) = (false, position);
            particles.EnsureCapacity(particles.Count + Style.Burst);
            for (var i = 0; i < Style.Burst; i++) Bear(now, position);
        }

        var stride = Vector3.Distance(lastPosition, position);
        if (stride > LongestStride) (stride, lastPosition) = (0f, position);
        var due = Style.Rate * Clock.Delta + Style.RatePerUnit * stride;

        // Each is born at its own moment of the frame, so that a fast shell leaves an even trail.
        for (owed += due; owed >= 1f; owed--)
        {
            var earlier = (owed - 1f) / due;
            Bear(now - Clock.Delta * earlier, Maths.Lerp(position, lastPosition, earlier));
        }

        lastPosition = position;
        IsEmitting = Style.Rate + Style.RatePerUnit > 0f && now - startsAt < Style.Duration;
    }

    void Bear(float time, Vector3 position)
    {
        var origin = dice.InBall(Style.Radius) + dice.InBox(Style.Box);
        var velocity = dice.Off(Style.Direction.Normalized, Style.Spread) * dice.Within(Style.Speed);
        var size = dice.Within(Style.Size);
        if (!Style.Follows)
        {
            origin = position + Vector3.TransformNormal(origin, Entity.Matrix);
            velocity = Vector3.TransformNormal(velocity, Entity.Matrix);
            size *= Entity.Scale.X;
        }

        particles.Enqueue(new(time, dice.Within(Style.Life), origin, velocity, size, dice.Next()));
    }
}
