namespace Kelmoria.Engine;

/// <summary>
/// Keeps its virtual camera out of the ground and the walls: a ball the camera's size is swept from the target towards the camera's
/// place, and the camera stops where the ball meets something. It comes in at once and goes back out smoothly.
/// </summary>
public sealed class CameraCollider : CameraExtension
{
    const float Settled = 0.01f;

    float distance = float.PositiveInfinity;
    float speed;
    bool easing;

    /// <summary>What the camera may not pass through.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>How much room the camera keeps from a surface.</summary>
    public float Radius { get; set; } = 0.3f;

    /// <summary>Seconds in which the camera goes back out once nothing is in the way.</summary>
    public float SmoothTime { get; set; } = 0.5f;

    /// <summary>Something stands between the target and where the camera would be.</summary>
    public bool IsCorrecting { get; private set; }

    public override Vector3 AfterBody(VirtualCamera camera, Vector3 position, float deltaTime)
    {
        if ((camera.LookAt.OrNull() ?? camera.Follow.OrNull()) is not { } target) return position;
        var origin = target.Position;
        var wanted = Vector3.Distance(origin, position);
        if (wanted == 0f) return position;

        var direction = (position - origin) / wanted;
        var clear = Physics.SphereCast(origin, Radius, direction, wanted, Layers, out var hit) ? MathF.Max(hit.Distance, 0f) : wanted;
        IsCorrecting = clear < wanted;

        // Only a camera that was pulled in eases back out; one that simply moves outwards on its own goes where it is put.
        if (clear <= distance || !easing) (distance, speed) = (clear, 0f);
        else distance = MathF.Min(Maths.SmoothDamp(distance, clear, ref speed, SmoothTime, deltaTime), clear);
        easing = IsCorrecting || clear - distance > Settled;
        return origin + direction * distance;
    }

    protected override void OnEnable() => easing = false;
}
