namespace Kelmoria.Game;

/// <summary>The base of an ability that owns its HUD button and icon.</summary>
public abstract class PlayerAbility : Component
{
    public Image? abilityIconImage;
    public Button? abilityButton;
    public AbilityType abilityType;

    public abstract void CastAbility();

    public abstract void StartAbilityUICooldown();

    public abstract void InitializeAbility();

    public void SetUpAbilityByType() => Log.Info($"Setting up ability of type: {abilityType}");
}
