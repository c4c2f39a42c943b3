namespace Kelmoria.Game;

/// <summary>Lets an ability fire through the tank avatar's shot spawn.</summary>
sealed class AvatarShots(NetPlayerManager avatar) : IShotSpawner
{
    public void InstantiateObject(Vector3 position, Vector3 angles, int damage, int force, int abilityId) =>
        avatar.InstantiateObject(position, angles, damage, force, abilityId);
}
