namespace Kelmoria.Game;

/// <summary>The bursts of one crate size: the opening, and one for each kind of reward that comes out.</summary>
public sealed class CrateParticles
{
    public ParticleEmitter? opening, gold, gem, part;
}
