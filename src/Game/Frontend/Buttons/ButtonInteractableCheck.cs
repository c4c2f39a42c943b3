namespace Kelmoria.Game;

/// <summary>Notes in the log when its button is pressed and let go, for finding a button that does not answer.</summary>
public sealed class ButtonInteractableCheck : Component, IPointerTarget
{
    public Button? _thisButton;

    protected override void OnCreate() => _thisButton ??= Entity.Find<Button>();

    void IPointerTarget.OnPointerDown(Pointer pointer) => Log.Info("Button fired!");

    void IPointerTarget.OnPointerUp(Pointer pointer)
    {
        if (_thisButton is { Interactable: true }) Log.Warning("Button released!");
    }
}
