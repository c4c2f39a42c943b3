namespace Kelmoria.Game;

/// <summary>The menu's ability sets, one for each roster entry, and the hand-over of the shown tank's set to the profile.</summary>
public sealed class AbilitiesList : Component
{
    const int LevelInBattle = 1;

    public int _tankLevel;

    /// <summary>Indexed like the roster's entries.</summary>
    public List<Abilities> _abilities = [];

    public Abilities? _currentAbilities;

    public static AbilitiesList? instance => Singleton<AbilitiesList>.Value;

    /// <summary>Before every battle the tank fights with its first ability.</summary>
    public void UpdateAbilitiesForBattle()
    {
        int shown = AvatarSelectionManager.instance?.avatarActive ?? 0;
        if (shown < 0 || shown >= _abilities.Count) return;

        _currentAbilities = _abilities[shown];
        _tankLevel = LevelInBattle;
        _currentAbilities.FirstLevelAbilities();
        PlayerInfo.instance.Abilities([.. _currentAbilities._currentAbilities]);
    }

    protected override void OnFirstFrame() => Singleton<AbilitiesList>.Claim(this);
}
