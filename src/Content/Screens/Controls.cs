namespace Kelmoria.Content;

/// <summary>
/// The battle's controls on the screen: the drive stick at the bottom left, which appears under the finger or the mouse, and
/// behind it the aiming pad over the whole screen, where a drag turns the camera and the turret and a tap fires.
/// </summary>
public sealed class Controls
{
    public const string StickName = "Drive Stick", PadName = "Aim Pad";

    const int Order = 5;
    const float RingSize = 240f, KnobSize = 110f;
    static readonly Vector2 StickArea = new(760f, 620f);
    static readonly Vector2 StickRest = new(260f, 240f);

    public Controls()
    {
        Knob = new Entity("Knob", new Image { Sprite = SpriteLibrary.Get("stick-knob"), Fit = ImageFit.Contain }).Pinned(Anchor.Centre, new(KnobSize));
        Ring = new Entity("Ring", new Image { Sprite = SpriteLibrary.Get("stick-ring"), Fit = ImageFit.Contain }, Knob)
            .Pinned(Anchor.BottomLeft, new(RingSize), StickRest);

        // The stick moves its ring by the ring's centre.
        Ring.Box.Pivot = Anchor.Centre;

        Stick = new FloatingJoystick { background = Ring, handle = Knob };
        Pad = new TrackpadJoystick { isAbilityJoystick = true, _3ps = true };
        Entity = Widgets.Screen("Controls", Order,
            new Entity(PadName, Pad).Filling(),
            new Entity(StickName, Stick, Ring).Pinned(Anchor.BottomLeft, StickArea, Vector2.Zero));
    }

    /// <summary>The input hub with the keys on, and the controls on the screen: what a battle scene needs for its player to drive.</summary>
    public static Entity[] ForBattle() => new Controls().WithInput();

    /// <summary>These controls together with the input hub, keys on.</summary>
    public Entity[] WithInput() => [new Entity("Input", new InputManager { useKeyboardMovement = true }), Entity];

    public Entity Entity { get; }
    public FloatingJoystick Stick { get; }
    public TrackpadJoystick Pad { get; }
    public Entity Ring { get; }
    public Entity Knob { get; }
}
