/*
 * Moves a particle emitter to a position and plays it there, either directly or from a routine
 * that waits first.
 */
namespace Kelmoria.Game;

/// <summary>Plays the battle's shared particle systems where they are wanted, at once or a little later.</summary>
public sealed class ParticleManager : Component
{
    public ParticleEmitter? playerSpawnParticles;

    public static ParticleManager? instance => Singleton<ParticleManager>.Value;

    protected override void OnEnable() => Singleton<ParticleManager>.Claim(this);

    /// <summary>
    /// Moves the emitter itself, not a copy, so a second call with the same emitter takes it away
    /// from the first position.
    /// </summary>
    public void PlayParticlesAtPosition(ParticleEmitter particles, Vector3 position)
    {
        particles.Entity.Position = position;
        particles.Play();
    }

    public void PlayParticlesAtPositionDelayed(ParticleEmitter particles, Vector3 position, float delay) =>
        Start(PlayParticlesDelayedCoroutine(particles, position, delay));

    /// <summary>
    /// The emitter stays where it is until the delay is over.
    /// </summary>
    public IEnumerator<Wait> PlayParticlesDelayedCoroutine(ParticleEmitter particles, Vector3 position, float delay)
    {
        yield return Wait.Seconds(delay);
        PlayParticlesAtPosition(particles, position);
    }
}
