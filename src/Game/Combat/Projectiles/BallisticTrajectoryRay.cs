namespace Kelmoria.Game;

/// <summary>
/// Draws, on the local player's turret, the arc that a lobbed shell will fly as a ribbon, and finds where that arc meets the
/// ground, where the reticle of a tank that aims high sits.
/// </summary>
public sealed partial class BallisticTrajectoryRay : Component
{
    const float DegreesToRadians = MathF.PI / 180f;

    public bool _npc;
    public NetPlayerManager? avatar;
    public MeshRenderer? _meshFilter;
    public InputManager? inputManager;
    public int _lineResolution = 20;
    public float _lineWidth = 0.2f;
    public Entity? turret, shootpoint;

    /// <summary>Horizontal length of the drawn arc.</summary>
    public float maxDist = 10f;

    public float velocity = 10f;

    /// <summary>Current elevation, in degrees.</summary>
    public float angle;

    public float gravity = 9.81f;
    public float trajectoryAngleAdjustment = 1f, trajectoryVelocityAdjustment = 1f;
    public float aimtrailAngleAdjustment = 1f, aimtrailRadianAngleAdjustment = 1f;
    public float angleAdjustment, angleCorrection;
    public float radianAngle, radianAngleAdjusted;
    public float timestep = 0.05f;
    public float loopTime = 0.05f;
    public Vector3 groundHit;
    public LayerMask blockingMask = Layers.Scenery;
    public bool _meshIsInUse;

    bool OwnTank => avatar is null || avatar.IsMine;

    protected override void OnCreate()
    {
        if (_npc)
        {
            Enabled = false;
            return;
        }
        avatar ??= Entity.FindAbove<NetPlayerManager>();
        _meshFilter ??= Entity.Find<MeshRenderer>();
        if (!OwnTank && _meshFilter is not null) _meshFilter.Enabled = false;
        _meshIsInUse = false;
        groundHit = Vector3.Zero;
        inputManager = InputManager.instance;
    }

    protected override void OnFirstFrame() => Start(Draw());

    IEnumerator<Wait> Draw()
    {
        while (turret is { IsActive: true } && !_npc && OwnTank)
        {
            yield return Wait.Seconds(loopTime);
            var muzzle = shootpoint ?? turret;
            float tilt = Vectors.SignedAngle(turret.Up, muzzle.Up, muzzle.Right);
            angleCorrection = -tilt;
            angle = (inputManager ?? InputManager.instance)?.turretAimValue ?? 0f;
            angle += angleAdjustment - tilt;
            var launch = Ballistics.Raise(muzzle.Forward, angle * DegreesToRadians) * velocity;
            PlotTrajectory(muzzle.Position, launch, timestep);
            if (!_meshIsInUse) RenderArc();
        }
    }

    /// <summary>Samples the path the shell takes from the muzzle and keeps where it first meets the ground.</summary>
    public void PlotTrajectory(Vector3 start, Vector3 startVelocity, float step)
    {
        var previous = start;
        for (int i = 1; i <= _lineResolution; i++)
        {
            var sample = PlotTrajectoryAtTime(start, startVelocity, i * step);
            if (Physics.Linecast(previous, sample, blockingMask, out var hit))
            {
                groundHit = hit.Point;
                return;
            }
            previous = sample;
        }
    }

    public Vector3 PlotTrajectoryAtTime(Vector3 start, Vector3 startVelocity, float t) =>
        start + startVelocity * t * trajectoryVelocityAdjustment + new Vector3(0f, -gravity, 0f) * t * t * trajectoryAngleAdjustment;
}
