namespace Kelmoria.Game;

/// <summary>Times an area effect: it gathers for a while, then shows, hurts inside a window, and dies down.</summary>
public sealed class AoEBeahaviour : Component
{
    public Collider? damageCollider;
    public Animator? animator;

    /// <summary>The two effects, which play while active; the second may be absent.</summary>
    public Entity? firstEffect, secoundEffect;

    public float damageColliderStartTime, damegeColliderEndTime, mainEffectTime, secoundEffectTime;
    public float fadeInTime = 3f;

    protected override void OnFirstFrame()
    {
        if (damageCollider is not null) damageCollider.Enabled = false;
        animator?.SetBool("AttackStarting", true);
        Show(firstEffect, false);
        Show(secoundEffect, false);
        After(fadeInTime, StartAbility);
    }

    public void StartAbility()
    {
        Show(firstEffect, true);
        Show(secoundEffect, true);
        After(damageColliderStartTime, () => Switch(true));
        After(damegeColliderEndTime, () => Switch(false));
        After(mainEffectTime, () =>
        {
            animator?.SetBool("AttackEnding", true);
            Show(firstEffect, false);
            Show(secoundEffect, false);
        });
        After(secoundEffectTime, () => Show(secoundEffect, false));
    }

    void Switch(bool on)
    {
        if (damageCollider is not null) damageCollider.Enabled = on;
    }

    static void Show(Entity? effect, bool on)
    {
        if (effect is not null) effect.Active = on;
    }
}
