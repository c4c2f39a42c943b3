namespace Kelmoria.Game;

/// <summary>
/// A stick that can serve an ability: a press starts the basic attack, a drag past the dead zone aims a cast, and a cast
/// cancelled during the drag is undone by the next press.
/// </summary>
public abstract class AbilityStick : Joystick
{
    public AbilityType joystickAbilityType = AbilityType.Primary;
    public InputManager? _inputManager;
    public float deadZone = 33f, cancelDeadZone = 25f, tempDeadZone;
    public bool _isDragged, wasDragRelease, isCanceled;

    /// <summary>A press that is no drag fires the basic attack, which only the primary ability's stick has.</summary>
    protected bool PressFires => !_isDragged && joystickAbilityType == AbilityType.Primary;

    public override void SetInteractable(bool interactable)
    {
        isInteractable = interactable;
        if (!interactable) ResetJoystickPosition();
    }

    public override void ResetJoystickPosition()
    {
        PlaceHandle(Vector2.Zero);
        Position = joystickStartPos;
    }

    /// <summary>Lets the handle go back to the middle; the click that the release raises next is the drag's own, not a press.</summary>
    protected void EndDrag()
    {
        wasDragRelease = true;
        inputVector = Vector2.Zero;
        PlaceHandle(Vector2.Zero);
        _isDragged = false;
    }

    /// <summary>True, once, for the click that ends a drag.</summary>
    protected bool TakeDragRelease()
    {
        if (!wasDragRelease) return false;
        wasDragRelease = false;
        return true;
    }

    /// <summary>Undoes a cancel, and tells the hub the cast goes on. True when there was a cancel to undo.</summary>
    protected bool Uncancel()
    {
        var wasCanceled = isCanceled;
        isCanceled = false;
        _inputManager?.CancelJoystickCast(joystickAbilityType, false);
        return wasCanceled;
    }
}
