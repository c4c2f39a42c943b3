namespace Kelmoria.Game;

/// <summary>Sounds of a crate model, played from its animation: the thud of its landing and the jingle of its opening.</summary>
public sealed class ChestSoundHandler : Component
{
    public void PlayLootboxDropSound() => AudioManager.Instance?.Play("CHEST:FALL");

    public void PlayLootboxOpenSound()
    {
        Log.Info("Lootbox jingle played");
        AudioManager.Instance?.Play("CHEST:OPEN");
    }
}
