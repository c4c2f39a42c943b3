namespace Kelmoria.Game;

/// <summary>
/// Shows a tank's health on its bar: at once in the health fill, and in the pale damage fill a second later, falling to it.
/// The local player's own tank shows it on the HUD's bar at the bottom of the screen instead of over the tank.
/// </summary>
public sealed class TankHealthBar : Component
{
    public float damageEffectDelay = 1f;
    public float damageEffectSpeed = 2f;

    public CharacterHealth? health;
    public Slider? bar;
    public Image? damageFill;

    /// <summary>The bar over the tank, hidden for the local player's own tank.</summary>
    public Entity? worldBar;

    Routine? falling;

    public float Fraction => bar?.Fraction ?? 0f;

    protected override void OnCreate()
    {
        health ??= Entity.FindAbove<CharacterHealth>();
        health?.Changed += Show;
    }

    protected override void OnFirstFrame()
    {
        if (health?.View is { IsMine: true } && !health.NPC && UIController.instance is { ownHealthBar: { } own } hud)
        {
            worldBar?.Active = false;
            (bar, damageFill) = (own, hud.ownDamageSlider);
        }
        if (health is not null) Show(health);
    }

    protected override void OnDestroy() => health?.Changed -= Show;

    void Show(CharacterHealth shown)
    {
        if (bar is null || shown.maxHealth <= 0) return;
        float before = bar.Fraction;
        bar.Fraction = Math.Max(shown.currentHealth, 0) / (float)shown.maxHealth;
        if (damageFill is null) return;
        if (bar.Fraction >= before || !IsRunning)
        {
            damageFill.FillAmount = Math.Max(damageFill.FillAmount, bar.Fraction);
            if (falling is not { IsRunning: true }) damageFill.FillAmount = bar.Fraction;
            return;
        }
        falling?.Stop();
        damageFill.FillAmount = Math.Max(damageFill.FillAmount, before);
        falling = Start(Fall());
    }

    IEnumerator<Wait> Fall()
    {
        yield return Wait.Seconds(damageEffectDelay);
        while (damageFill!.FillAmount > bar!.Fraction)
        {
            damageFill.FillAmount = Math.Max(bar.Fraction, damageFill.FillAmount - Clock.Delta * damageEffectSpeed);
            yield return Wait.Frame;
        }
    }
}
