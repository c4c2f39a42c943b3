namespace Kelmoria.Engine;

/// <summary>A box that can be clicked.</summary>
public sealed class Button : Control, IPointerTarget
{
    /// <summary>What a click does: add to it with <c>+=</c>, or assign to replace it.</summary>
    public Action? Clicked { get; set; }

    /// <summary>While it is not interactable, it is drawn without colour, and so is everything on it.</summary>
    public bool TurnsGrey { get; set; } = true;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>Clicks it as a pointer would, which does nothing unless it responds.</summary>
    public void Click()
    {
        if (Responds) Clicked?.Invoke();
    }

    void IPointerTarget.OnPointerEnter(Pointer pointer) => IsHovered = true;
    void IPointerTarget.OnPointerExit(Pointer pointer) => IsHovered = false;
    void IPointerTarget.OnPointerDown(Pointer pointer) => IsPressed = Responds;
    void IPointerTarget.OnPointerUp(Pointer pointer) => IsPressed = false;
    void IPointerTarget.OnPointerClick(Pointer pointer) => Click();

    protected override void OnDisable() => IsHovered = IsPressed = false;
}
