namespace Kelmoria.Game;

/// <summary>Tells its animator while its button is held down, and plays an error on request.</summary>
public sealed class ButtonAnimator : Component, IPointerTarget
{
    public Animator? _anim;
    public Button? _button;
    public Image? _image;

    public void ButtonError() => _anim?.SetTrigger("OnError");

    protected override void OnFirstFrame()
    {
        _anim ??= Entity.Find<Animator>();
        _button ??= Entity.Find<Button>();
    }

    void IPointerTarget.OnPointerDown(Pointer pointer) => Press(true);

    void IPointerTarget.OnPointerUp(Pointer pointer) => Press(false);

    void Press(bool pressed)
    {
        if (_button is { Interactable: true }) _anim?.SetBool("OnPressed", pressed);
    }
}
