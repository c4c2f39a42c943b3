namespace Kelmoria.Game;

/// <summary>The tank part that sends a shot to every client; the tank avatar is one.</summary>
public interface IShotSpawner
{
    /// <summary>On the tank's owner (the master for a bot): spawns a shot everywhere. The damage stays here; the message carries the tank's power.</summary>
    void InstantiateObject(Vector3 position, Vector3 angles, int damage, int force, int abilityId);
}
