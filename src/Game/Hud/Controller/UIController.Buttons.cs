/*
 * Wires the primary ability to its button and runs the cooldown that locks the joystick while the
 * icon refills. StartCooldownOnButton starts the Cooldown routine, which shares two flags with the
 * rest of the class: basicAttackOnCooldown keeps other code from enabling the button early, and
 * cooldownReset cuts the wait short. FadeHud, apart from these, fades the HUD's groups in or out.
 */
namespace Kelmoria.Game;

// The basic-attack button: its icon, the cooldown that fills it again, and the dimmed look of a button that can't be used.
public sealed partial class UIController
{
    const float DimAlpha = 100f / 255f;

    public Image? basicAttackImage, basicAttackBackgroundImage;
    public Image? basicAttackRaycastImage, movementJoysticRaycastImage;
    public Button? basicAttackButton;
    public TrackpadJoystick? basicAttackyJoystick;
    public bool basicAttackOnCooldown;

    /// <summary>Ends a running cooldown at its next frame.</summary>
    public bool cooldownReset;

    public void SetupAbilityButtonImages(Ability ability)
    {
        // An ability without a picture of its own leaves the button's authored one.
        if (ability.abilityType != AbilityType.Primary) return;
        // Connected before the sprite check, so an ability without a picture still gets its image
        // and button.
        ability.SetAbilityImageAndButtonUIConnection(basicAttackImage, basicAttackButton);
        if (ability.abilityButtonSprite is null) return;
        basicAttackImage?.Sprite = ability.abilityButtonSprite;
        basicAttackBackgroundImage?.Sprite = ability.abilityButtonSprite;
    }

    /// <summary>
    /// The type only decides whether basicAttackOnCooldown is raised; the icon and joystick are the
    /// basic attack's for any type.
    /// </summary>
    public void StartCooldownOnButton(int abilityType, float cooldown)
    {
        if (abilityType == (int)AbilityType.Primary) basicAttackOnCooldown = true;
        Start(Cooldown(basicAttackImage, cooldown, basicAttackyJoystick, abilityType));
    }

    public void SetAllAbilityButtonsInteractable()
    {
        // A running cooldown restores the joystick and colour itself when it ends.
        if (basicAttackOnCooldown) return;
        basicAttackyJoystick?.SetInteractable(true);
        basicAttackImage?.Colour = Colour.White;
    }

    public void SetAbilityIconFill(int abilityType, float amount) => basicAttackImage?.FillAmount = amount;

    public void UpdateIconFill(Image image, float amount) => image.FillAmount = amount;

    public void SetButtonActiveState(Button button, bool on) => button.Interactable = on;

    public void SetAbilityButtonsInteractableState(bool[] states) { }

    public void SetAbilityImageDim(Image image) => image.Colour = Colour.White.WithAlpha(DimAlpha);

    public void SetAbilityImageDimToDefault(Image image) => image.Colour = Colour.White;

    public void ResetButtonCooldowns()
    {
        Log.Info("button reset");
        cooldownReset = true;
    }

    public void PlayButtonPressSound() => Sound.Play("BUTTONPRESS");

    IEnumerator<Wait> Cooldown(Image? icon, float seconds, TrackpadJoystick? pad, int abilityType)
    {
        icon?.FillAmount = 0f;
        pad?.SetInteractable(false);
        float elapsed = 0f;
        // A cooldown of zero or less skips the loop and leaves the button ready at once.
        while (elapsed < seconds)
        {
            elapsed += Clock.Delta;
            icon?.FillAmount = elapsed / seconds;
            // Dimmed again on each pass, so a colour set elsewhere during the cooldown doesn't
            // last.
            icon?.Colour = Colour.White.WithAlpha(DimAlpha);
            yield return Wait.EndOfFrame;
            if (!cooldownReset) continue;
            // Raising elapsed to the full time ends the loop at its next test, and the normal
            // ending below still runs.
            elapsed = seconds;
            cooldownReset = false;
        }

        if (abilityType == (int)AbilityType.Primary) basicAttackOnCooldown = false;
        pad?.SetInteractable(true);
        icon?.Colour = Colour.White;
        // The last pass can overshoot, as 2.1 of 2 seconds gives 1.05, so the fill is set to
        // exactly 1.
        icon?.FillAmount = 1f;
    }

    IEnumerator<Wait> FadeHud(bool fadeIn)
    {
        float startedAt = Clock.Now;
        while (true)
        {
            // Elapsed seconds serve directly as alpha, so the fade takes one second: after 0.25
            // seconds the groups stand at 0.25 fading in, or 0.75 fading out.
            float t = Clock.Now - startedAt;
            foreach (var group in Groups) group.Alpha = fadeIn ? t : 1f - t;
            // Tested after the write, so the end value reaches the groups before the routine
            // stops.
            if (t >= 1f) yield break;
            yield return Wait.Frame;
        }
    }
}
