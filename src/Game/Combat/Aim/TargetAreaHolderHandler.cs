/*
 * Keeps its entity under the tank on each step and turns it to the camera's heading, once
 * _charMovement is set. A coroutine started on the first frame waits for the camera manager and
 * then stores the camera; until then only the position follows. Separately, CheckTargetAreaHolder
 * counts registrations until the holder is full and centres the markers through SetupTargetAreas.
 * ResetTargetAreaHolder destroys the markers and reopens that count.
 */
namespace Kelmoria.Game;

/// <summary>
/// Holds the ground markers for aiming abilities at areas under the player's tank, turned the way the camera looks, and takes
/// them away when the match is over.
/// </summary>
public sealed class TargetAreaHolderHandler : Component
{
    const int Places = 3;

    public List<Entity?> targetAreas = [.. Enumerable.Repeat<Entity?>(null, Places)];
    public CharacterMovement? _charMovement;
    public float _yAxisOffset = 0.1f;
    public int _tAreaCount;
    public Quaternion cameraRotation = Quaternion.Identity;
    public bool _isFull, positionAimActive, _freezeRotation, _freezePosition;
    public Entity? mainCameraTransform;
    public bool _abilityDevSetupMode, _resetSkills, active;

    public static TargetAreaHolderHandler? instance => Singleton<TargetAreaHolderHandler>.Value;

    protected override void OnCreate()
    {
        if (!Singleton<TargetAreaHolderHandler>.Claim(this)) Entity.Destroy();
    }

    protected override void OnEnable() => GamemodeController.MatchEnd += EndMatch;

    protected override void OnDisable() => GamemodeController.MatchEnd -= EndMatch;

    protected override void OnFirstFrame() => Start(TakeCamera());

    IEnumerator<Wait> TakeCamera()
    {
        while (CameraManager.instance is not { cameraManagerIsReady: true }) yield return Wait.EndOfFrame;
        mainCameraTransform = CameraManager.instance.mainCamera?.Entity;
    }

    protected override void OnStep()
    {
        if (_charMovement is not { } tank) return;
        // The height is a world height, not an offset from the tank: with the default offset, a
        // tank at (4, 7, 9) puts the holder at (4, 0.1, 9).
        if (!_freezePosition) Entity.Position = new(tank.Entity.Position.X, _yAxisOffset, tank.Entity.Position.Z);
        if (_freezeRotation || mainCameraTransform is not { } camera) return;
        cameraRotation = camera.Rotation;
        var ahead = camera.Forward.Flat;
        // A camera that looks straight down has no flat heading, so the last rotation stays.
        if (ahead != Vector3.Zero) Entity.Rotation = Quaternion.Facing(ahead);
    }

    /// <summary>Counts the areas as they register; the third sets them all up.</summary>
    public void CheckTargetAreaHolder()
    {
        if (_isFull) return;
        if (++_tAreaCount < Places) return;
        _isFull = true;
        SetupTargetAreas();
    }

    public void SetupTargetAreas()
    {
        Log.Warning("Reseting skill positions to zero!");
        foreach (var area in targetAreas) area?.LocalPosition = Vector3.Zero;
    }

    public void ResetTargetAreaHolder()
    {
        // Both flags must be on, and _resetSkills goes off at the end, so one request destroys the
        // markers once.
        if (!_abilityDevSetupMode || !_resetSkills) return;
        (_tAreaCount, _isFull) = (0, false);
        foreach (var area in targetAreas) area?.Destroy();
        _resetSkills = false;
    }

    public void EndMatch() => Entity.Active = false;
}
