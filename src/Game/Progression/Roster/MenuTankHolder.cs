namespace Kelmoria.Game;

/// <summary>The tank on the menu's podium: shows the model of one tank, and plays its parts' upgrade and level-up animations.</summary>
public sealed class MenuTankHolder : Component
{
    public const string UpgradeTrigger = "Upgrade", LevelUpTrigger = "LevelUp";

    /// <summary>How many part animators each model has: turret, hull and tracks.</summary>
    public const int PartsPerModel = 3;

    /// <summary>One podium model for each tank model, in the order of the models.</summary>
    public Entity[] _allTanks = [];

    /// <summary>Three for each model, from <see cref="PartsPerModel"/> times the model's number on.</summary>
    public Animator[] _allTankAnimations = [];

    /// <summary>
    /// Copies of every model on the podium's lower spots behind, three for each spot in the order of the models: the tanks not on
    /// show wait there.
    /// </summary>
    public Entity[] _standIns = [];

    /// <summary>The model last shown, if any.</summary>
    public TankModel? Shown { get; private set; }

    /// <summary>Shows that model alone. Owning it or not makes no difference to the podium.</summary>
    public void SetupTank(TankModel model, bool unlocked)
    {
        foreach (var tank in _allTanks) tank.Active = false;
        var index = (int)model;
        Shown = index >= 0 && index < _allTanks.Length ? model : null;
        if (Shown is not null) _allTanks[index].Active = true;

        var models = Enum.GetValues<TankModel>();
        var waiting = models.Where(other => other != Shown).ToArray();
        for (var at = 0; at < _standIns.Length; at++)
        {
            var (spot, standsFor) = (at / models.Length, models[at % models.Length]);
            _standIns[at].Active = spot < waiting.Length && waiting[spot] == standsFor;
        }
    }

    public void Upgrade(TankModel model) => Fire(model, UpgradeTrigger);

    public void LevelUp(TankModel model) => Fire(model, LevelUpTrigger);

    void Fire(TankModel model, string trigger)
    {
        for (var part = 0; part < PartsPerModel; part++)
        {
            var at = (int)model * PartsPerModel + part;
            if (at >= 0 && at < _allTankAnimations.Length) _allTankAnimations[at].SetTrigger(trigger);
        }
    }
}
