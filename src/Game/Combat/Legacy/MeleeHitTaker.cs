namespace Kelmoria.Game;

/// <summary>
/// Takes the older melee attack's hits on a tank that carries it: every copy of the tank counts the hits and the damage it
/// was told of.
/// </summary>
public sealed class MeleeHitTaker : Component
{
    public int hitsTaken, damageTaken;

    [Remote(Sender.Anyone)]
    void TakeDamage(int damage)
    {
        if (damage <= 0) return;
        hitsTaken++;
        damageTaken += damage;
    }
}
