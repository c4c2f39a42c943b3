namespace Kelmoria.Game;

/// <summary>Lets one button at a time hold the menu's buttons locked, so that a second button cannot start an action alongside.</summary>
public sealed class ButtonLockManager : Component
{
    public bool buttonsLocked;
    public Button? currentButton;

    public static ButtonLockManager? instance => Singleton<ButtonLockManager>.Value;

    /// <summary>
    /// Only the button that holds the lock, or any while nobody does, may change it. The first button to ask holds it, even
    /// when it asks to unlock; the holder lets go when it unlocks.
    /// </summary>
    public void SetLock(Button button, bool state)
    {
        if (currentButton is null)
        {
            (currentButton, buttonsLocked) = (button, state);
            return;
        }

        if (currentButton == button)
        {
            buttonsLocked = state;
            if (!state) currentButton = null;
            return;
        }

        Log.Info($"A button tried to set locks to {(state ? "True" : "False")} but wasn't the current assigned button!");
    }

    public bool GetLockState()
    {
        Log.Info($"Buttons locked: {buttonsLocked}");
        return buttonsLocked;
    }

    protected override void OnCreate() => Singleton<ButtonLockManager>.Value = this;
}
