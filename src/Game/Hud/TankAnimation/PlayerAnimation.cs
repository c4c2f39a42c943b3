/*
 * Sends a tank's animation triggers to its animators and to the other clients. SetAnimationTrigger
 * plays the name here through Dispatch and then sends its id; RPC_SetAnimationTrigger turns the id
 * back into a name and calls Dispatch directly, so a received trigger is not sent on again.
 * Dispatch and the coroutine that clears a shot share isShooting, which keeps a second primary
 * shot from playing until the first has run out. The tracks need no trigger: OnFrame sets their
 * speed from the networked velocity.
 */
namespace Kelmoria.Game;

/// <summary>Drives a tank's turret, body and track animators and mirrors their triggers to the other clients by id.</summary>
public sealed partial class PlayerAnimation : Component
{
    /// <summary>The track animation runs at this share of the tank's speed.</summary>
    const float TrackSpeedPerSpeed = 0.5f;

    public bool _NPC, _moving, _animationOn;
    public bool _hasShootingHullJolt = true;
    public Animator? _turretAnimator, _bodyAnimator, _trackAnimator;
    public NetView? _netview;
    public Entity? avatarVisualObject, turretVisualObject, hullVisualObject, trackVisualObject;
    public Entity? avatarVisualTransform, turretVisualTransform, hullVisualTransform, trackVisualTransform;
    public AnimationIdList? _animationIdList;
    public NetAvatarView? _avatarView;
    /// <summary>
    /// Seconds from a primary shot until ResetShot clears the triggers and isShooting; a primary
    /// trigger 0.5 s after the last one is therefore not played.
    /// </summary>
    public float _shootAnimationDuration = 1.1f;
    public bool isShooting;
    public string _currentAnimation = "";
    public List<string> attackReleaseNames = [];

    /// <summary>Plays a trigger here and on every other client.</summary>
    public void SetAnimationTrigger(string name)
    {
        Log.Warning("Animation trigger" + name);
        Dispatch(name);
        // Set even when Dispatch plays nothing, as for a primary trigger during a shot, and the id
        // is still sent then.
        _currentAnimation = name;
        // A name the table does not hold has no id to send, so it plays nowhere else.
        if (_netview is not null && IdList.GetByParameterName(name) is { } id)
            _netview.Call(nameof(RPC_SetAnimationTrigger), Target.Others, id);
    }

    [Remote(Sender.Anyone)]
    public void RPC_SetAnimationTrigger(int id)
    {
        var name = IdList.GetByIdName(id);
        Log.Warning("Animation trigger id" + id);
        Log.Warning("Animation trigger name:" + name);
        // An id without a row leaves _currentAnimation as it was.
        if (name is null) return;
        Dispatch(name);
        _currentAnimation = name;
    }

    [Remote(Sender.Anyone)]
    public void RPC_SetAnimationInt(int id, int value) { }

    [Remote(Sender.Anyone)]
    public void RPC_SetAnimationBool(int id, bool value) { }

    public void SetAnimationInt(string name, int value) { }

    public void SetAnimationBool(string name, bool value) { }

    public void SetLocalAnimationBool(string name, bool value) { }

    public void ResetAnimationTrigger(string name) { }

    public void ReloadAnimator() { }

    public void SetRandomTriggerFromArray(List<string> names) { }

    public void SetCharacterVisualPosition(Vector3 position)
    {
        if (avatarVisualObject is not null) avatarVisualObject.Position = position;
    }

    public void ResetCharacterVisualLocalPosition()
    {
        if (avatarVisualObject is not null) avatarVisualObject.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// Fetched on first use and then kept, unless a list was assigned before.
    /// </summary>
    AnimationIdList IdList => _animationIdList ??= AnimationIdList.Current;

    protected override void OnCreate()
    {
        _avatarView ??= Entity.Find<NetAvatarView>();
        _netview ??= Entity.Find<NetView>();
        isShooting = false;
    }

    protected override void OnFirstFrame()
    {
        attackReleaseNames = [primaryAbilityTrigger, specialAbilityTrigger, supportAbilityTrigger];
        _netview ??= Entity.Find<NetView>();
        (avatarVisualTransform, turretVisualTransform) = (avatarVisualObject, turretVisualObject);
        (hullVisualTransform, trackVisualTransform) = (hullVisualObject, trackVisualObject);
    }

    protected override void OnFrame()
    {
        if (_trackAnimator is null || _avatarView is null) return;
        // A velocity of length 6 gives a speed of 3; standing still gives 0.
        _trackAnimator.Speed = TrackSpeedPerSpeed * _avatarView._networkvelocity.Length();
    }
}
