/*
 * Holds the two halves of a timed buff: StatusChange calls Apply at once and, for a positive
 * duration, starts Removal with the same type and amount. Each half changes the running value and,
 * for regeneration and speed, passes on its total difference from the start value. The buff lists
 * serve as counters, since each holds a single type; an emptied list is what triggers the return
 * to normal.
 */
namespace Kelmoria.Game;

// A buff going on, and coming off when its time is up.
public sealed partial class PlayerStatusManager
{
    /// <summary>
    /// False means an unknown type with nothing changed, so StatusChange starts no removal and
    /// shows no ring.
    /// </summary>
    bool Apply(BuffStatustype type, float amount)
    {
        switch (type)
        {
            // Health has no list and is not handed on; only the running value changes.
            case BuffStatustype.Health: _currentHealth += amount; return true;
            case BuffStatustype.RegenTick:
                _currentHealthRegenTickRate += amount;
                // With a start of 2 and buffs of 1 and 0.5, the second call passes 1.5, not 0.5.
                _characterHealth?.AddToRegenTickRate(_currentHealthRegenTickRate - _startHealthRegenTickRate);
                // While the buff lasts the tank heals even in the thick of a fight.
                _characterHealth?.combatTimerOn = false;
                _regenTickBuffs.Add(type);
                return true;
            case BuffStatustype.RegenAmount:
                _currentHealthRegenAmount += amount;
                _characterHealth?.AddToRegenAmount(_currentHealthRegenAmount - _startHealthRegenAmount);
                _regenAmountBuffs.Add(type);
                return true;
            case BuffStatustype.Power:
                _currentPower += amount;
                _powerBuffs.Add(type);
                return true;
            case BuffStatustype.Speed:
                _currentSpeed += amount;
                _characterMovement?.AddToMaximumVelocity(_currentSpeed - _startSpeed);
                // SpeedWatchRoutine resets the speed every 0.2 s while this list is empty, so the
                // entry is what keeps the buff alive.
                _speedBuffs.Add(type);
                return true;
            default: return false;
        }
    }

    IEnumerator<Wait> Removal(BuffStatustype type, float amount, float duration)
    {
        yield return Wait.Seconds(duration);
        switch (type)
        {
            case BuffStatustype.Health: _currentHealth -= amount; break;
            case BuffStatustype.RegenTick:
                _currentHealthRegenTickRate -= amount;
                // Dropped before the count is read, so that the last buff to expire finds the list
                // empty. Only then does the combat timer come back on.
                DropLast(_regenTickBuffs);
                if (_regenTickBuffs.Count == 0)
                {
                    _characterHealth?.ResetRegenTickRate();
                    _characterHealth?.combatTimerOn = true;
                }
                else _characterHealth?.AddToRegenTickRate(_currentHealthRegenTickRate - _startHealthRegenTickRate);
                break;
            case BuffStatustype.RegenAmount:
                _currentHealthRegenAmount -= amount;
                DropLast(_regenAmountBuffs);
                if (_regenAmountBuffs.Count == 0) _characterHealth?.ResetRegenAmount();
                else _characterHealth?.AddToRegenAmount(_currentHealthRegenAmount - _startHealthRegenAmount);
                break;
            case BuffStatustype.Power:
                _currentPower -= amount;
                DropLast(_powerBuffs);
                // Setting the start value outright also clears any rounding left by adding and
                // subtracting floats.
                if (_powerBuffs.Count == 0) _currentPower = _startPower;
                break;
            case BuffStatustype.Speed:
                _currentSpeed -= amount;
                DropLast(_speedBuffs);
                // From a start of 8 with buffs of 2 and 3, the end of the first leaves 11 and
                // passes 3; the end of the second resets.
                if (_speedBuffs.Count == 0)
                {
                    _characterMovement?.ResetMaximumVelocity();
                    _currentSpeed = _startSpeed;
                }
                else _characterMovement?.AddToMaximumVelocity(_currentSpeed - _startSpeed);
                break;
        }
    }
}
