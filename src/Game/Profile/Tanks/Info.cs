namespace Kelmoria.Game;

/// <summary>The authored description of one tank of the roster.</summary>
public sealed class Info
{
    public required bool _inRoster;

    /// <summary>The name of the networked template that a battle spawns for it.</summary>
    public required string _tankNetPrefab;

    public required int _partUnlockCost;
    public required Stats _tankStats;

    public string _tank => _tankStats._tank;
    public TankModel _tankModel => _tankStats._tankModel;
    public TankRarity _tankRarity => _tankStats._tankRarity;
}
