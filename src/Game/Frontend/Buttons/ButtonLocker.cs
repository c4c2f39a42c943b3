namespace Kelmoria.Game;

/// <summary>Takes the button lock while the pointer is over its button, and lets it go when the button is pressed, left or clicked.</summary>
public sealed class ButtonLocker : Component, IPointerTarget
{
    public Button? thisButton;

    protected override void OnFirstFrame() => thisButton ??= Entity.Find<Button>();

    void IPointerTarget.OnPointerEnter(Pointer pointer) => Lock(true, "entered");

    void IPointerTarget.OnPointerExit(Pointer pointer) => Lock(false, "left");

    void IPointerTarget.OnPointerDown(Pointer pointer) => Lock(false, "pressed");

    void IPointerTarget.OnPointerClick(Pointer pointer) => Lock(false, "clicked");

    void Lock(bool state, string what)
    {
        Log.Info($"Button {what}");
        if (thisButton is not null) ButtonLockManager.instance?.SetLock(thisButton, state);
    }
}
