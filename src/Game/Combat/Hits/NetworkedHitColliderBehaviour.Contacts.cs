/*
 * Turns trigger contacts into damage on the shooter's client. Enter handles the first touch and
 * may end the shot; stay catches targets not yet in hitList and deals the timed damage. Both share
 * hitList, so under singleHitSameTarget a target noted on entry is not hit again by the single-hit
 * branch of stay. Victims go to DealDamageToCharacter, which sends the damage message and then
 * predicts the loss locally.
 */
namespace Kelmoria.Game;

// Contacts, judged on one client only, and the damage that they deal.
public sealed partial class NetworkedHitColliderBehaviour
{
    /// <summary>Only the client that acts for the shooter (the master for a bot or the arena) judges the shot's contacts.</summary>
    bool Judges => _owner is { IsMine: true };

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Judges) return;
        var target = other.Entity;
        bool enemy = enemyTeamLayer.Contains(target.Layer);
        if (singleHitSameTarget && enemy)
        {
            if (hitList.Contains(target)) return;
            hitList.Add(target);
        }
        if (!enemy) return;
        if (target.Tag == Tags.Player) DealDamageToCharacter(target);
        // A target with no view above it also differs from _owner, so it ends the shot too; the
        // shooter's own parts do not.
        if (destroySelfOnCollision && target.FindAbove<NetView>() != _owner) DestroySelf();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!Judges || playerObject is null) return;
        var target = other.Entity;
        bool enemy = enemyTeamLayer.Contains(target.Layer);
        if (singleHitSameTarget && enemy && !hitList.Contains(target))
        {
            if (target.Tag == Tags.Player) DealDamageToCharacter(target);
            hitList.Add(target);
        }
        if (!dealsDamageOnStay) return;
        if (collisionLayers.Contains(target.Layer) && Ticked()) DealDamageToCharacter(target);
        if (enemy && Ticked() && target.Tag == Tags.Player) DealDamageToCharacter(target);
    }

    /// <summary>One clock for everything inside the trigger, so that a crowd does not multiply the ticks.</summary>
    bool Ticked()
    {
        _stayTime += Clock.StepSize;
        if (_stayTime < onStayDamageTickTimer) return false;
        _stayTime = 0f;
        return true;
    }

    public void DealDamageToCharacter(Entity target)
    {
        var view = target.FindAbove<NetView>();
        if (view is null || view == _owner) return;
        if (view.Entity.Find<CharacterHealth>() is not { } health) return;
        var animation = view.Entity.Find<PlayerAnimation>();
        if (!is_NPC && target.Tag != Tags.Prop) animation?.SetAnimationTrigger(animation.takeDamageTrigger);

        // The cast drops the fraction: 25 becomes 18.75, then 18. With maxDamageDistance at 0 no
        // hit is reduced, since a distance is never below 0.
        int damage = Vector3.Distance(Entity.Position, target.Position) < maxDamageDistance
            ? (int)(colliderDamage * NearHitShare)
            : colliderDamage;
        animation?.HitByImpact(Entity);
        // The impact reaction comes before this check, so a hit of 0 can still show but sends
        // nothing.
        if (damage <= 0) return;
        if (abilityInfo is null)
        {
            Log.Info($"Object {Entity.Name} didn't have an ability info script! AbID: {DamageMessage.NoDamageAbility}");
            return;
        }
        if (abilityInfo.abilityID == DamageMessage.NoDamageAbility) return;
        if (_owner is { IsSceneOwned: false }) playerObject?.Find<CharacterHealth>()?.SetCombatState(true);

        var message = new DamageMessage(damage, _viewID, abilityInfo.abilityID);
        view.Call("RPC_TakeDamage", Target.AllViaServer, message.Encode(), false);
        // This lowers only currentHealth. When the message then arrives on a client that decides
        // the victim, RPC_TakeDamage subtracts from currentHealthNetworked and copies the result
        // over the prediction: 100 shows 70 after a hit of 30, and stays 70.
        health.TakeOfflineDamage(damage);
        if (_owner is { IsMine: true } && !is_NPC)
        {
            ScoreSystem.instance?.AddDamageCount(damage);
            _hitPosition = target.Position;
        }
        DealtDamage?.Invoke(this, target, damage);
    }
}
