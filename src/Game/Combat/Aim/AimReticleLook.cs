namespace Kelmoria.Game;

/// <summary>
/// Shows on the reticle how the local gun's lock-on goes: the markers close in on the ring as the lock-on runs, and ring and
/// markers take the lock's colour once the gun is primed.
/// </summary>
public sealed class AimReticleLook : Component
{
    /// <summary>How far out the markers start, as a share of their place once locked.</summary>
    const float MarkerSpread = 1.8f;

    public Renderer? ring;
    public Entity? markers;
    public Colour ringColour = Colour.White, lockingColour = Colour.White, lockedColour = Colour.White;

    // Looked up once for each tank of the local player: finding them walks the tank's and the markers' whole trees.
    Entity? tank;
    LookAtAutoFire? gun;
    Renderer[] markerRenderers = [];

    protected override void OnAfterFrame()
    {
        var localTank = GamemodeController.instance?._localPlayerTransform.OrNull();
        if (localTank != tank) (tank, gun, markerRenderers) = (localTank, localTank?.Find<LookAtAutoFire>(), [.. markers?.AllBelow<Renderer>() ?? []]);
        if (gun is null) return;
        var colour = gun.IsLocked ? lockedColour : lockingColour;
        ring?.Colour = gun.IsLocked ? lockedColour : ringColour;
        if (markers is null) return;
        markers.LocalScale = Vector3.One * Maths.Lerp(MarkerSpread, 1f, gun.LockProgress);
        foreach (var marker in markerRenderers) marker.Colour = colour;
    }
}
