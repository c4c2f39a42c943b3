namespace Kelmoria.Game.Tests.Bots;

/// <summary>Counts the physics steps in which a tank scrapes along cover, water or the rim.</summary>
sealed class Bumps : Component
{
    public int Steps { get; private set; }

    protected override void OnCollisionEnter(Collision collision) => Count(collision);

    protected override void OnCollisionStay(Collision collision) => Count(collision);

    void Count(Collision collision)
    {
        if (Layers.Impassable.Contains(collision.Entity.Layer)) Steps++;
    }
}
