namespace Kelmoria.Game;

/// <summary>
/// Lights the makers' aim buttons: the chosen one of the three aim modes stands out, and the trail and offset switches show
/// whether they are on.
/// </summary>
public sealed class DebugButtonVisualHandler : Component
{
    const float ChosenAlpha = 255f / 255f;
    const float OtherAlpha = 100f / 255f;

    public Image? _noAim, _cameraAim, _turretAim, _aimTrailToggle, _offsetToggle;
    public bool _aimTrailToggleState, _offsetToggleState;
    public Colour _onColor = Colour.Hex(0x5BC236), _offColor = Colour.Hex(0x9AA3B5);

    protected override void OnFirstFrame()
    {
        (_aimTrailToggleState, _offsetToggleState) = (false, false);
        TurretAim();
        AimTrailToggle();
        OffsetToggle();
    }

    public void TurretAim() => Choose(_turretAim);

    public void NoAim() => Choose(_noAim);

    public void CameraAim() => Choose(_cameraAim);

    public void AimTrailToggle() => Flip(_aimTrailToggle, ref _aimTrailToggleState);

    public void OffsetToggle() => Flip(_offsetToggle, ref _offsetToggleState);

    void Choose(Image? chosen)
    {
        foreach (var button in new[] { _noAim, _cameraAim, _turretAim })
        {
            button?.Colour = Colour.White.WithAlpha(button == chosen ? ChosenAlpha : OtherAlpha);
        }
    }

    // The colour shows the state the switch was in when pressed; the press then flips it.
    void Flip(Image? image, ref bool state)
    {
        image?.Colour = state ? _onColor : _offColor;
        state = !state;
    }
}
