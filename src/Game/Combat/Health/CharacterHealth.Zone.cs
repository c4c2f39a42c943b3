namespace Kelmoria.Game;

// The battle-royale zone, for tanks that do not respawn.
public sealed partial class CharacterHealth
{
    const float ZoneTick = 1f;
    const int Percent = 100;

    public bool _brDamageOn;
    public int _brDamagePrecentage = 15;

    public void BattleRoyalDamageArea(bool outside)
    {
        if (_respawnOn) return;
        if (!outside) _brDamageOn = false;
        else if (!_brDamageOn)
        {
            _brDamageOn = true;
            Start(ZoneDamage());
        }
    }

    IEnumerator<Wait> ZoneDamage()
    {
        if (_respawnOn) yield break;
        while (_brDamageOn)
        {
            TakeOfflineDamage(_brDamagePrecentage * (maxHealth / Percent));
            yield return Wait.Seconds(ZoneTick);
        }
    }
}
