namespace Kelmoria.Game;

/// <summary>
/// A tank's timed buffs to its health, regeneration, power and speed: each one changes a running value, hands regeneration and
/// speed on to the tank's health and drive, shows its ring under the player's own tank, and is taken back when its time is up.
/// </summary>
public sealed partial class PlayerStatusManager : Component
{
    const int HealthItem = 2, PowerItem = 3;
    const float SpeedWatch = 0.2f;
    const string BadType = "StatusChange Buff type missing or is not valid";

    public NetView? _netView;
    public NetPlayerManager? _netPlayerManager;
    public CharacterHealth? _characterHealth;
    public CharacterMovement? _characterMovement;

    public float _startHealth, _startHealthRegenAmount = 0.1f, _startHealthRegenTickRate = 2f, _startPower, _startAttackSpeed = 1f, _startSpeed;
    public float _currentHealth, _currentHealthRegenAmount, _currentHealthRegenTickRate, _currentPower, _currentAttackSpeed, _currentSpeed;

    public List<BuffStatustype> _healthBuffs = [], _regenTickBuffs = [], _regenAmountBuffs = [], _powerBuffs = [], _speedBuffs = [];

    /// <summary>The ring (an index into the tank's rings) that each kind of buff shows while it lasts; -1 for none.</summary>
    public int[] buffRings = [];

    protected override void OnFirstFrame()
    {
        _netView ??= Entity.Find<NetView>();
        _netPlayerManager ??= Entity.Find<NetPlayerManager>();
        _characterHealth ??= Entity.Find<CharacterHealth>();
        _characterMovement ??= Entity.Find<CharacterMovement>();
        if (_netView?.Data is { Length: > PowerItem } data)
        {
            _startHealth = Convert.ToSingle(data[HealthItem]);
            _startPower = Convert.ToSingle(data[PowerItem]);
        }
        (_currentHealth, _currentHealthRegenAmount, _currentHealthRegenTickRate) = (_startHealth, _startHealthRegenAmount, _startHealthRegenTickRate);
        (_currentPower, _currentAttackSpeed) = (_startPower, _startAttackSpeed);
        _startSpeed = _currentSpeed = _characterMovement?.savedStartVelocity ?? 0f;
        Start(SpeedWatchRoutine());
    }

    /// <summary>Applies a buff; one with a duration is taken back when it is over.</summary>
    public void StatusChange(BuffStatustype type, float amount, float duration)
    {
        if (!Apply(type, amount))
        {
            Log.Warning(BadType);
            Log.Warning(BadType);
            return;
        }
        if (duration <= 0f) return;
        Start(Removal(type, amount, duration));
        if ((int)type < buffRings.Length && buffRings[(int)type] >= 0) _netPlayerManager?.StartTimer(duration, true, buffRings[(int)type]);
    }

    /// <summary>Ends a buff early: the amount is added, so callers pass the buff's negative.</summary>
    public void StatusChangeEnd(BuffStatustype type, int buff, float amount)
    {
        switch (type)
        {
            case BuffStatustype.Health: _currentHealth += amount; break;
            case BuffStatustype.RegenTick:
                _currentHealthRegenTickRate += amount;
                _characterHealth?.AddToRegenTickRate(_currentHealthRegenTickRate - _startHealthRegenTickRate);
                DropLast(_regenTickBuffs);
                break;
            case BuffStatustype.RegenAmount:
                _currentHealthRegenAmount += amount;
                _characterHealth?.AddToRegenAmount(_currentHealthRegenAmount - _startHealthRegenAmount);
                DropLast(_regenAmountBuffs);
                break;
            case BuffStatustype.Power:
                _currentPower += amount;
                DropLast(_powerBuffs);
                break;
            case BuffStatustype.Speed:
                _currentSpeed += amount;
                DropLast(_speedBuffs);
                if (_speedBuffs.Count == 0) _characterMovement?.ResetMaximumVelocity();
                else _characterMovement?.AddToMaximumVelocity(_currentSpeed - _startSpeed);
                break;
            default:
                Log.Warning(BadType);
                Log.Warning(BadType);
                break;
        }
    }

    IEnumerator<Wait> SpeedWatchRoutine()
    {
        while (_characterHealth is null or { isAlive: true })
        {
            yield return Wait.Seconds(SpeedWatch);
            if (_speedBuffs.Count > 0) continue;
            _characterMovement?.ResetMaximumVelocity();
            _currentSpeed = _startSpeed;
        }
    }

    static void DropLast(List<BuffStatustype> buffs)
    {
        if (buffs.Count > 0) buffs.RemoveAt(buffs.Count - 1);
    }
}
