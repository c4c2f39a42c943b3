namespace Kelmoria.Engine;

/// <summary>What is decided at a particle's birth. All the rest follows from its age, so nothing is simulated between pictures.</summary>
readonly record struct Particle(float Born, float Life, Vector3 Origin, Vector3 Velocity, float Size, uint Seed)
{
    const float NoDrag = 1e-3f;

    public Vector3 PositionAt(float age, ParticleStyle style)
    {
        var pull = Vector3.Down * style.Gravity;
        if (style.Drag < NoDrag) return Origin + Velocity * age + pull * (age * age / 2f);
        var terminal = pull / style.Drag;
        return Origin + terminal * age + (Velocity - terminal) * (Maths.Approach(style.Drag, age) / style.Drag);
    }
}
