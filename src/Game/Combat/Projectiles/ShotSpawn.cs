namespace Kelmoria.Game;

/// <summary>Builds every client's own copy of a shot from its ability-shot message, as the tank avatar receives it.</summary>
public static class ShotSpawn
{
    public const string Folder = NetPlayerRecource.TemplateFolder;

    /// <summary>
    /// Creates the shot that the message names, set up to fly and judge its hits. An id that the table does not hold, or a
    /// template that nobody registered, creates nothing.
    /// </summary>
    public static Entity? Create(AbilityShotMessage shot, MessageInfo info, int ownerId, bool isBot)
    {
        if (AbilityIdList.Current.GetIdName(shot.WholeAbilityId) is not { } name) return null;
        if (Templates.Find(Folder + name) is not { } template) return null;
        Log.Info($"{name}, to dir:{shot.Position.Normalized}, with dmg:{shot.Damage}, and force:{shot.WholeForce}, id was:{shot.WholeAbilityId}");

        var copy = template.Spawn(shot.Position, Quaternion.Euler(shot.Angles));
        Initialise(copy, info, shot.WholeAbilityId, ownerId, shot.Damage, shot.WholeForce, isBot);
        return copy;
    }

    /// <summary>Tells a new shot copy who fired it, with what, and how hard.</summary>
    public static void Initialise(Entity copy, MessageInfo info, int abilityId, int ownerId, int damage, int force, bool isBot)
    {
        copy.Find<NetworkedAbilityInfo>()?.InitializeNetworkedAbilityInfo(info, abilityId);
        copy.FindBelow<NetworkedHitColliderBehaviour>()?.InitializeColliderInformation(info, ownerId, damage, force, isBot);
    }
}
