namespace Kelmoria.Game;

/// <summary>An on-screen stick: a background and a handle that a finger or the mouse pushes, giving a vector of up to one.</summary>
public abstract class Joystick : Control, IPointerTarget, IDragTarget
{
    public float handleLimit = 1f;
    public JoystickMode joystickMode = JoystickMode.AllAxis;
    public Vector2 inputVector;
    public bool isInteractable = true;
    public Entity? background, handle;

    /// <summary>Where the control rests, in screen pixels.</summary>
    public Vector2 joystickStartPos;

    public float Horizontal => inputVector.X;
    public float Vertical => inputVector.Y;
    public Vector2 Direction => inputVector;

    /// <summary>The control's own place on the screen, in pixels.</summary>
    protected Vector2 Position
    {
        get => Entity.Position.XY;
        set => Entity.Position = new(value, 0f);
    }

    protected float BackgroundWidth => background?.Find<Box>()?.Width ?? 0f;

    void IPointerTarget.OnPointerDown(Pointer pointer) => OnPointerDown(pointer);
    void IPointerTarget.OnPointerUp(Pointer pointer) => OnPointerUp(pointer);
    void IPointerTarget.OnPointerClick(Pointer pointer) => OnPointerClick(pointer);
    void IDragTarget.OnDrag(Pointer pointer) => OnDrag(pointer);

    public virtual void OnDrag(Pointer pointer) { }
    public virtual void OnPointerDown(Pointer pointer) { }
    public virtual void OnPointerUp(Pointer pointer) { }
    public virtual void OnButtonDown(Pointer pointer) { }
    public virtual void OnPointerClick(Pointer pointer) { }

    public virtual void SetInteractable(bool interactable) => isInteractable = interactable;

    public virtual void ResetJoystickPosition() => Position = joystickStartPos;

    public void ClampJoystick()
    {
        if (joystickMode == JoystickMode.Horizontal) inputVector.Y = 0f;
        if (joystickMode == JoystickMode.Vertical) inputVector.X = 0f;
    }

    /// <summary>A pointer's offset from a centre, in units of the background's half width.</summary>
    protected Vector2 StickVector(Vector2 offset)
    {
        var reach = BackgroundWidth * 0.5f;
        if (reach <= 0f) return Vector2.Zero;
        return offset.Length() > reach ? offset.Normalized : offset / reach;
    }

    protected void PlaceHandle(Vector2 at)
    {
        if (handle is not null) handle.LocalPosition = new(at, 0f);
    }

    /// <summary>Puts the handle where the stick points, within the background.</summary>
    protected void PlaceHandleByInput() => PlaceHandle(inputVector * BackgroundWidth / 2f * handleLimit);
}
