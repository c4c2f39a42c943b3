namespace Kelmoria.Game;

/// <summary>The hitting sphere of the older melee attack: another tank it touches is told over the network that it took the hit.</summary>
public sealed class PlayerAttackHitColliderBehaviour : Component
{
    public const string TakeDamageCall = "TakeDamage";

    public NetView? view;
    public ScoreSystem? _scoreSystem;
    public ParticleEmitter? hitParticles;
    public int scorePerHit = 5;
    public int damage = 5;

    protected override void OnFirstFrame()
    {
        view = Entity.FindAbove<NetView>();
        _scoreSystem = ScoreSystem.instance;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != Tags.Player || other.Entity.Root == Entity.Root) return;
        if (other.Entity.FindAbove<NetView>() is not { } victim || victim == view) return;
        victim.Call(TakeDamageCall, Target.All, damage);
        hitParticles?.Play();
    }
}
