/*
 * Turns a finger's drag into the drive vector and hands it to the input hub. A press moves the
 * background under the finger, a drag recomputes the vector from the centre, and a release sends
 * zero and puts the background back where it stood on the first frame. The hub keeps the last
 * vector it was given and raises it again on later frames, so a change here has no effect until
 * UpdateInputManager pushes it.
 */
namespace Kelmoria.Game;

/// <summary>The drive stick: it appears under the finger, and creeps after a finger that strays far from its centre.</summary>
public sealed class FloatingJoystick : Joystick
{
    public JoystickType joystickType = JoystickType.Movement;
    public Vector2 joystickCenter;
    public float followLerpSpeed = 0.05f;
    public float joystickBackgroundDeadzone = 100f;
    public float joystickBackgroundArea = 300f;
    public InputManager? _inputManager;
    public Vector2 joystickMovementStartPos;

    public Vector2 GetJoystickVector() => joystickCenter;

    public void UpdateInputManager()
    {
        if (joystickType == JoystickType.Movement) _inputManager?.UpdateMovementVector(inputVector);
    }

    public override void OnPointerDown(Pointer pointer)
    {
        if (background is null) return;
        background.Active = true;
        background.Position = new(pointer.Position, 0f);
        PlaceHandle(Vector2.Zero);
        joystickCenter = pointer.Position;
        UpdateInputManager();
    }

    public override void OnDrag(Pointer pointer)
    {
        if (background is null) return;
        var centre = background.Position.XY;
        // Past the dead zone the centre moves by followLerpSpeed of the gap at each drag event:
        // with the finger 200 pixels off and 0.05, it moves 10, and the vector below is taken over
        // the remaining 190.
        if (Vector2.Distance(pointer.Position, centre) > joystickBackgroundDeadzone)
        {
            background.Position = new(Maths.Lerp(centre, pointer.Position, followLerpSpeed), 0f);
            joystickCenter = background.Position.XY;
        }
        inputVector = StickVector(pointer.Position - joystickCenter);
        ClampJoystick();
        PlaceHandleByInput();
        UpdateInputManager();
    }

    public override void OnPointerUp(Pointer pointer)
    {
        inputVector = Vector2.Zero;
        UpdateInputManager();
        if (background is not null) background.Position = new(joystickMovementStartPos, 0f);
        PlaceHandle(Vector2.Zero);
    }

    protected override void OnFirstFrame()
    {
        joystickMovementStartPos = background?.Position.XY ?? Position;
        _inputManager = InputManager.instance;
    }
}
