namespace Kelmoria.Harness;

// The hands: the keys that drive, the finger on the aim pad that turns the camera, and letting go of the pad, which fires.
public sealed partial class ScriptedPlayer
{
    /// <summary>Where the finger goes down on the aim pad, well clear of the drive stick; it starts again there when it nears an edge.</summary>
    static readonly Vector2 PadStart = new(1340f, 600f);

    const float PadLeft = 1000f, PadRight = 1840f;

    /// <summary>Pixels of drag for each degree that the camera is off, and the most in one frame.</summary>
    const float PixelsPerDegree = 1.6f, MostPixels = 36f;

    /// <summary>A direction with at least this share along the camera's axis, or across it, holds that key (eight ways).</summary>
    const float KeyShare = 0.38f;

    const float StuckSeconds = 0.8f, LeastHeadway = 0.3f, BackOffSeconds = 0.7f;

    Keys held;
    Vector2? finger;
    Vector3 headwayFrom;
    float headwayFor, backOffFor;
    Vector3 backOff;

    void TurnCamera(float error)
    {
        if (finger is not { } at)
        {
            Feed(feed => feed.PressPointer(Pointer.Mouse, PadStart));
            finger = PadStart;
            return;
        }
        var next = at + new Vector2(Math.Clamp(error * PixelsPerDegree, -MostPixels, MostPixels), 0f);
        if (next.X is < PadLeft or > PadRight)
        {
            LetGo();
            return;
        }
        if (next != at) Feed(feed => feed.MovePointer(Pointer.Mouse, next));
        finger = next;
    }

    /// <summary>Letting go of the pad fires the gun, after a tap as after a drag.</summary>
    void Fire() => LetGo();

    void LetGo()
    {
        if (finger is not { } at) return;
        Feed(feed => feed.ReleasePointer(Pointer.Mouse, at));
        finger = null;
    }

    void Rest()
    {
        LetGo();
        Hold(0);
    }

    /// <summary>A tank that wants to go on but makes no headway backs off another way for a moment.</summary>
    Vector3 Unstuck(Sighting sight, Vector3 wanted)
    {
        if (backOffFor > 0f)
        {
            backOffFor -= Player.FrameTime;
            return backOff;
        }
        if ((sight.At - headwayFrom).Flat.Length() > LeastHeadway || wanted == Vector3.Zero)
        {
            (headwayFrom, headwayFor) = (sight.At, 0f);
            return wanted;
        }
        headwayFor += Player.FrameTime;
        if (headwayFor < StuckSeconds) return wanted;
        headwayFor = 0f;
        backOffFor = BackOffSeconds;
        backOff = new Vector3(-wanted.Z, 0f, wanted.X) * circleSide - wanted * 0.5f;
        return backOff = backOff.Normalized;
    }

    /// <summary>Holds the keys that drive the tank the way wanted, which the game reads along the camera's look.</summary>
    void Steer(Vector3 wanted, float cameraYaw)
    {
        var yaw = cameraYaw * MathF.PI / 180f;
        var forward = new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw));
        var right = new Vector3(forward.Z, 0f, -forward.X);
        var (ahead, across) = (Vector3.Dot(wanted, forward), Vector3.Dot(wanted, right));
        Hold((ahead > KeyShare ? Keys.W : 0) | (ahead < -KeyShare ? Keys.S : 0) | (across > KeyShare ? Keys.D : 0) | (across < -KeyShare ? Keys.A : 0));
    }

    /// <summary>The four driving keys, as one set that costs nothing to compare each frame.</summary>
    [Flags]
    enum Keys
    {
        W = 1,
        A = 2,
        S = 4,
        D = 8,
    }

    static readonly (Keys Flag, Key Key)[] DrivingKeys = [(Keys.W, Key.W), (Keys.A, Key.A), (Keys.S, Key.S), (Keys.D, Key.D)];

    void Hold(Keys keys)
    {
        if (keys == held) return;
        foreach (var (flag, key) in DrivingKeys)
        {
            if ((held & flag) != 0 && (keys & flag) == 0) Feed(feed => feed.ReleaseKey(key));
            if ((held & flag) == 0 && (keys & flag) != 0) Feed(feed => feed.PressKey(key));
        }
        held = keys;
    }

    static void Feed(Action<InputFeed> report) => report(World.Shared<InputFeed>());
}
