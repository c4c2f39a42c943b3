namespace Kelmoria.Engine;

/// <summary>
/// A third-person camera that circles its follow target on three rings, turned round by its X axis (degrees of heading in the
/// world, 0 behind a target that faces +Z) and raised by its Y axis (0 on the bottom ring, 0.5 on the middle, 1 on the top),
/// always looking at its look-at target.
/// </summary>
public sealed class FreeLookCamera : VirtualCamera
{
    public const int Top = 0;
    public const int Middle = 1;
    public const int Bottom = 2;

    public FreeLookCamera()
    {
        Body = new FreeLookBody(this);
        Aim = new FreeLookAim(this);
    }

    public AxisState XAxis { get; } = new(-180f, 180f, wrap: true)
    {
        InputAxisName = "Mouse X",
        MaxSpeed = 300f,
        AccelTime = 0.1f,
        DecelTime = 0.1f,
    };

    public AxisState YAxis { get; } = new(0f, 1f, wrap: false)
    {
        Value = 0.5f,
        InputAxisName = "Mouse Y",
        MaxSpeed = 2f,
        AccelTime = 0.2f,
        DecelTime = 0.1f,
    };

    /// <summary>The top, middle and bottom rings.</summary>
    public Orbit[] Orbits { get; } = [new(4.5f, 1.75f), new(2.5f, 3f), new(0.4f, 1.3f)];

    /// <summary>How each ring frames the look-at target (top, middle, bottom); between rings the framing blends.</summary>
    public Composer[] Rigs { get; } = [new(), new(), new()];

    /// <summary>Seconds in which the camera catches up with its follow target; 0 keeps up exactly.</summary>
    public float FollowDamping { get; set; } = 0.1f;

    /// <summary>Where the camera stands from its target at a height on the axis: on the curve through the three rings.</summary>
    public Vector3 OffsetAt(float y)
    {
        var (bottom, middle, top) = (Orbits[Bottom].Offset, Orbits[Middle].Offset, Orbits[Top].Offset);
        y = Maths.Clamp01(y);
        return y <= 0.5f
            ? CatmullRom(2f * bottom - middle, bottom, middle, top, y * 2f)
            : CatmullRom(bottom, middle, top, 2f * top - middle, y * 2f - 1f);
    }

    /// <summary>The camera's place round a centre for the axes as they stand.</summary>
    public Vector3 PlaceAround(Vector3 centre) => centre + Quaternion.Euler(0f, XAxis.Value, 0f) * OffsetAt(YAxis.Value);

    /// <summary>The rigs' framing blended for the height on the Y axis.</summary>
    internal Vector2 ScreenPlace()
    {
        var y = YAxis.Value;
        var (from, to, t) = y <= 0.5f ? (Rigs[Bottom], Rigs[Middle], y * 2f) : (Rigs[Middle], Rigs[Top], y * 2f - 1f);
        return Maths.Lerp(new Vector2(from.ScreenX, from.ScreenY), new Vector2(to.ScreenX, to.ScreenY), t);
    }

    internal void UpdateAxes(float deltaTime)
    {
        XAxis.Update(deltaTime);
        YAxis.Update(deltaTime);
    }

    static Vector3 CatmullRom(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t)
    {
        var (t2, t3) = (t * t, t * t * t);
        return 0.5f * (2f * from + (to - before) * t + (2f * before - 5f * from + 4f * to - after) * t2
            + (3f * from - before - 3f * to + after) * t3);
    }
}
