namespace Kelmoria.Game;

/// <summary>A tank's stat sheet: the authored ranges, and where the saved levels put the tank within them.</summary>
public sealed class Stats
{
    public const int _maxPartLevel = 6;

    public required string _tank;
    public required TankModel _tankModel;
    public required TankRarity _tankRarity;
    public int _maxLevel = 15;
    public required float _minSpeed, _maxSpeed, _minHealth, _maxHealth, _minPower, _maxPower;
    public required float _maxHullPoints, _maxTurretPower, _maxTrackSpeed;

    /// <summary>Seconds from one shot to the next.</summary>
    public required float _rof;

    public int _tankEXP, _tankLevel, _turretLevel, _hullLevel, _trackLevel;
    public float _speed, _power, _turretPower, _trackSpeed;
    public int _health, _hullPoints;

    // What the next level of the tank, or of the part, adds.
    public float _nextSpeed, _nextPower, _nextTurretPower, _nextTrackSpeed;
    public int _nextHealth, _nextHullPoints;

    public int _totalHealth;
    public float _totalPower, _totalSpeed, _dps;

    /// <summary>Works the values out afresh and saves the three that a battle needs.</summary>
    public void Initialize()
    {
        var save = SaveLoadManager.instance;
        _tankEXP = save.LoadTankExperience(_tankModel);
        _tankLevel = save.LoadTankLevel(_tankModel);
        _turretLevel = save.LoadTurretLevel(_tankModel);
        _hullLevel = save.LoadHullLevel(_tankModel);
        _trackLevel = save.LoadTrackLevel(_tankModel);

        (_nextSpeed, _speed) = Grow(_minSpeed, _maxSpeed, _maxLevel, _tankLevel);
        (_nextPower, _power) = Grow(_minPower, _maxPower, _maxLevel, _tankLevel);
        (_nextHealth, _health) = ((int, int))Grow(_minHealth, _maxHealth, _maxLevel, _tankLevel);
        (_nextHullPoints, _hullPoints) = ((int, int))Grow(0f, _maxHullPoints, _maxPartLevel, _hullLevel);
        (_nextTurretPower, _turretPower) = Grow(0f, _maxTurretPower, _maxPartLevel, _turretLevel);
        (_nextTrackSpeed, _trackSpeed) = Grow(0f, _maxTrackSpeed, _maxPartLevel, _trackLevel);

        _totalPower = _power + _turretPower;
        _totalSpeed = _speed + _trackSpeed;
        _totalHealth = _hullPoints + _health;
        _dps = _totalPower / _rof;

        Log.Info($"Saved tank stats for{_tank}");
        save.SaveTankDamage(_tankModel, _totalPower);
        save.SaveTankHealth(_tankModel, _totalHealth);
        save.SaveTankSpeed(_tankModel, _totalSpeed);
    }

    static (float Gain, float Value) Grow(float min, float max, int levels, int level)
    {
        var gain = (max - min) / levels;
        return (gain, min + gain * level);
    }
}
