namespace Kelmoria.Game;

// What travels on the tank's view: the master's readiness, shots and the match statistics.
public sealed partial class NetPlayerManager
{
    /// <summary>Ability id to the name of its shot's template under the templates' folder.</summary>
    public IReadOnlyDictionary<int, string> _abilityIdList = new Dictionary<int, string>();

    /// <summary>The template of the last shot spawned.</summary>
    public Template? _projectilePrefab;

    /// <summary>Raised on every client with each shot copy this tank spawns, and what the shot message said.</summary>
    public Signal<(Entity Shot, MessageInfo Info, int Damage, int Force, int AbilityId)> ShotSpawned { get; } = new();

    /// <summary>On the owner: sends a shot from the tank to every client. The shot always carries the tank's power.</summary>
    public void InstantiateObject(Vector3 position, Vector3 rotation, int damage, int force, int abilityId)
    {
        if (!IsMine) return;
        var message = new AbilityShotMessage(position, rotation, _characterPower, force, abilityId);
        _netView?.Call(nameof(RPC_InstantiateObject), Target.All, message.Encode());
    }

    /// <summary>Sends this tank's match statistics to everybody.</summary>
    public void MatchEnd()
    {
        if (IsMine && !_NPC && ScoreSystem.instance is { } tally)
            _netView?.Call(nameof(MatchEndScore), Target.All, tally._objectivePointsCount, tally._assistCount, tally._damageCount);
        else if (_NPC && Net.IsMaster && _netPlayer is { } bot)
            _netView?.Call(nameof(MatchEndScore), Target.All, bot.GetNPCObjectivePoints(), bot.GetNPCAssistPoints(), bot.GetNPCDamage());
    }

    [Remote(Sender.Owner)]
    public void MasterClientReady() => GamemodeController.instance?.masterPlayerHasTeamIndex = true;

    [Remote(Sender.Anyone)]
    public void RPC_JoinMessage() { }

    /// <summary>
    /// Spawns here the shot that the tank's owner fired, with its muzzle flash when it carries power. A message that is too short or
    /// holds a number that is not finite spawns nothing.
    /// </summary>
    [Remote(Sender.Owner)]
    public void RPC_InstantiateObject(byte[] message, MessageInfo info)
    {
        if (AbilityShotMessage.Read(message) is not { } shot) return;
        var (damage, force, id) = (shot.Damage, shot.WholeForce, shot.WholeAbilityId);
        var name = _abilityIdList.GetValueOrDefault(id, "");
        Log.Info($"{name}, to dir:{shot.Position.Normalized}, with dmg:{damage}, and force:{force}, id was:{id}");

        _projectilePrefab = name == "" ? null : Templates.Find(NetPlayerRecource.TemplateFolder + name);
        if (_projectilePrefab is null) return;
        Log.Info($"{NetPlayerRecource.TemplateFolder}{name}{_projectilePrefab.Name}");
        if (shot.FlashesMuzzle) (_playerVisualHandler ?? Entity.Find<PlayerVisualHandler>())?.MuzzleFlash();
        var copy = _projectilePrefab.Spawn(shot.Position, Quaternion.Euler(shot.Angles));
        ShotSpawned.Raise((copy, info, damage, force, id));
    }

    /// <summary>Hears each tank's match statistics: objective points, assists and damage.</summary>
    public Signal<(int ObjectivePoints, int Assists, int Damage)> MatchStatistics { get; } = new();

    [Remote(Sender.Owner)]
    public void MatchEndScore(int firstStat, int secondStat, int thirdStat) => MatchStatistics.Raise((firstStat, secondStat, thirdStat));
}
