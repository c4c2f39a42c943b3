namespace Kelmoria.Game;

/// <summary>The base of an ability that owns its HUD button and icon.</summary>
public abstract class PlayerAbility : Component
{
    public Image? abilityIconImage;
    public Button? abilityButton;
    public AbilityType abilityType;
    public UIController? uiController;
    public PlayerAnimation? animationScript;

    public abstract void CastAbility();

    public abstract void StartAbilityUICooldown();

    public abstract void InitializeAbility();

    /// <summary>Takes the HUD and the tank's animation, and for the basic attack the HUD's button and its icon.</summary>
    public void SetUpAbilityByType()
    {
        Log.Info($"Setting up ability of type: {abilityType}");
        uiController = UIController.instance;
        animationScript = Entity.FindAbove<PlayerAnimation>();
        if (abilityType != AbilityType.Primary || uiController is null) return;
        (abilityIconImage, abilityButton) = (uiController.basicAttackImage, uiController.basicAttackButton);
    }
}
