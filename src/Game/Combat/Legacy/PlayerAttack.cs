/*
 * Runs the attack as one coroutine: dash, active hit sphere, then cooldown. Holding the button
 * calls AttackStart, which only plays the hold animation, and releasing it goes through AttackEnd
 * to Attack; attackButtonPressed calls Attack directly, and a non-zero aim starts the coroutine
 * through AttackTowardsDirection. canAttack is the gate for button attacks: it closes when an
 * attack starts, and the coroutine opens it again at its very end.
 */
namespace Kelmoria.Game;

/// <summary>
/// An older melee attack: a short dash with a hitting sphere switched on while it lasts, then a cooldown that the basic
/// attack button shows filling up. It listens to the input hub's older attack events.
/// </summary>
public sealed class PlayerAttack : Component
{
    public const string AttackRoutineName = "AttackCoroutine";

    public bool canAttack = true;
    public bool _isAttacking;
    public float attackCooldownTime = 0.4f;
    public float attackActivetime = 0.2f;
    public Animator? playerAnimator;
    public TrailRenderer[] trails = [];
    public CharacterMovement? charMovement;
    public SphereCollider? attackCollider;
    public PlayerAnimation? _animationScript;
    public UIController? _uiController;
    public Image? basicAttackIcon;
    public Button? basicAttackButton;
    public NetView? view;

    Routine? attack;

    /// <summary>
    /// With no view, as when playing without a network object, this is true; only a view that
    /// belongs to someone else makes it false.
    /// </summary>
    bool IsMine => view is not { IsMine: false };

    protected override void OnEnable()
    {
        InputManager.attackButtonPressed += Attack;
        InputManager.basicAttackButtonDownDelegate += AttackStart;
        InputManager.basicAttackButtonUpDelegate += AttackEnd;
        InputManager.mobileAimUpdateDelegate += AttackTowardsDirection;
    }

    protected override void OnDisable()
    {
        // The hub does not forget the attackButtonPressed and aim listeners when it is disabled,
        // so without these removals a disabled component would still be called. Removing a handler
        // that is already gone does nothing.
        InputManager.attackButtonPressed -= Attack;
        InputManager.basicAttackButtonDownDelegate -= AttackStart;
        InputManager.basicAttackButtonUpDelegate -= AttackEnd;
        InputManager.mobileAimUpdateDelegate -= AttackTowardsDirection;
    }

    protected override void OnFirstFrame()
    {
        view = Entity.FindAbove<NetView>();
        _uiController = UIController.instance;
        basicAttackIcon = _uiController?.basicAttackImage;
        basicAttackButton = _uiController?.basicAttackButton;
        _animationScript ??= Entity.FindAbove<PlayerAnimation>();
        charMovement ??= Entity.FindAbove<CharacterMovement>();
    }

    public void AttackStart()
    {
        if (!IsMine || !canAttack) return;
        _isAttacking = true;
        if (_animationScript is { } animation) animation.SetAnimationTrigger(animation.attackHoldTriggerName);
    }

    public void AttackEnd()
    {
        // _isAttacking is set only by an accepted AttackStart, so a release whose press came
        // during the cooldown starts nothing.
        if (IsMine && _isAttacking) Attack();
    }

    public void Attack()
    {
        if (!canAttack) return;
        canAttack = false;
        RestartAttack();
    }

    public void AttackTowardsDirection(Vector3 direction)
    {
        // The hub raises the aim even while the stick is at rest, and without this test that alone
        // would start attacks. The direction serves only for this test; the dash follows the last
        // movement direction.
        if (direction == Vector3.Zero) return;
        canAttack = false;
        attack = Start(AttackCoroutine());
    }

    public void EnableTrail()
    {
        foreach (var trail in trails) trail.Enabled = !trail.Enabled;
    }

    public void AllowAttacking(bool allowed) => canAttack = allowed;

    void RestartAttack()
    {
        // A stopped coroutine never reaches the line that sets canAttack, so the new one takes
        // over reopening it.
        attack?.Stop();
        attack = Start(AttackCoroutine());
    }

    IEnumerator<Wait> AttackCoroutine()
    {
        // Takes the first sphere on a child and skips one on this entity itself, which must not be
        // switched on and off with the attack.
        attackCollider ??= Entity.AllBelow<SphereCollider>().FirstOrDefault(collider => collider.Entity != Entity);
        basicAttackButton?.Entity.Active = false;
        basicAttackIcon?.FillAmount = 0f;
        attackCollider?.Enabled = true;
        if (charMovement is { } movement) movement.AddImpulseForceToRigidbody(movement.GetLastMovementDirection(), movement.dashSpeed);
        // With the default times the sphere is active for 0.2 seconds and the cooldown takes 0.4
        // more, so the next attack is possible after about 0.6.
        yield return Wait.Seconds(attackActivetime);
        attackCollider?.Enabled = false;
        _isAttacking = false;

        float cooldown = 0f;
        // A cooldown time of zero or less skips the loop, and with it the division. Otherwise the
        // icon fills in proportion: 0.1 of 0.4 seconds shows a quarter.
        while (cooldown < attackCooldownTime)
        {
            yield return Wait.EndOfFrame;
            cooldown += Clock.Delta;
            basicAttackIcon?.FillAmount = cooldown / attackCooldownTime;
        }
        basicAttackButton?.Entity.Active = true;
        // The last step of the loop usually overshoots the cooldown time, so the fill is set to
        // exactly full here.
        basicAttackIcon?.FillAmount = 1f;
        canAttack = true;
    }
}
