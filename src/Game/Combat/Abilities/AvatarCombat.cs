namespace Kelmoria.Game;

/// <summary>
/// Joins a tank avatar to its combat parts: the avatar spawns shots from the ability id table and this sets them up to fly and
/// hurt, and the tank's heals show their effect through the avatar.
/// </summary>
public sealed class AvatarCombat : Component
{
    protected override void OnCreate()
    {
        if (Entity.Find<NetPlayerManager>() is not { } avatar) return;
        avatar._abilityIdList = AbilityIdList.Current.abilities.ToDictionary(row => row.abilityID, row => row.abilitySpawnedResourcesObject);
        avatar.ShotSpawned.Subscribe(this, shot =>
            ShotSpawn.Initialise(shot.Shot, shot.Info, shot.AbilityId, avatar._ownerID, shot.Damage, shot.Force, avatar._NPC));
        if (Entity.Find<CharacterHealth>() is { } health)
            health.spawnHealEffect = (position, angles) => avatar.InstantiateObject(position, angles, 0, 0, AbilityShotMessage.HealEffect);
    }
}
