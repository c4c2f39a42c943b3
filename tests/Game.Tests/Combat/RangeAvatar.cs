/*
 * Plays the avatar's part in the combat tests: OnCreate takes power, team and bot flag from the
 * spawn data and hooks into CharacterHealth, while shots go out through InstantiateObject and
 * arrive on the copies through RPC_InstantiateObject. The counters belong to one client's copy, so
 * a test must read them on a client that the call reaches.
 */
namespace Kelmoria.Game.Tests.Combat;

/// <summary>The stand-in for a tank avatar on the range: it sends and receives shots and counts the calls that a death makes.</summary>
sealed class RangeAvatar : Component, IShotSpawner
{
    public int power = 135;
    public int kills, assists, deathsStarted;
    public readonly List<(Entity? Killer, int Ability)> deaths = [];

    NetView View => Entity.Get<NetView>();

    protected override void OnCreate()
    {
        if (AvatarData.From(View.Data) is { } data)
        {
            power = data.Power;
            Entity.Layer = Layers.OfTeam(data.Team == 1);
            Entity.Find<PlayerAbilities>()!.NPC = data.IsBot;
        }
        var health = Entity.Get<CharacterHealth>();
        health.Died += (killer, ability) => deaths.Add((killer, ability));
        // A heal effect travels as a shot message too, told apart by its ability id.
        health.spawnHealEffect = (position, angles) => InstantiateObject(position, angles, 0, 0, AbilityShotMessage.HealEffect);
    }

    public void InstantiateObject(Vector3 position, Vector3 angles, int damage, int force, int abilityId)
    {
        // Only the owner sends, or each client's copy would add a shell of its own. The message
        // carries the avatar's own power, from which the tests work out the expected damage.
        if (!View.IsMine) return;
        View.Call(nameof(RPC_InstantiateObject), Target.All, new AbilityShotMessage(position, angles, power, force, abilityId).Encode());
    }

    [Remote(Sender.OwnerOrMaster)]
    void RPC_InstantiateObject(byte[] message, MessageInfo info)
    {
        if (AbilityShotMessage.Read(message) is { } shot) ShotSpawn.Create(shot, info, 0, Entity.Get<CharacterHealth>().NPC);
    }

    [Remote(Sender.Anyone)]
    void KilledOtherPlayer() => kills++;

    [Remote(Sender.Anyone)]
    void AssistedOtherPlayer() => assists++;

    [Remote(Sender.Anyone)]
    void RPC_PlayerDeathStart() => deathsStarted++;
}
