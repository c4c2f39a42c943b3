namespace Kelmoria.Content;

/// <summary>
/// How a tank's gun aims and fires by itself: the magazine and its reload, the lock-on, the fire rate, the firing range and
/// whether the reticle follows a lobbed shell's arc down to the ground.
/// </summary>
public sealed record TankGun(
    int Magazine,
    float LockOn,
    float DropAfter,
    float FireRate,
    float Reload,
    float MinRange,
    float MaxRange,
    bool HighArc = false)
{
    /// <summary>
    /// The all-rounder locks on quickly and fires a steady cannon; the light tank sprays a long magazine at close range; the
    /// heavy tank lobs two shells that only land at a distance, so it has to keep its enemies far. Each fire rate is a little
    /// over its gun's cooldown, so that no shot of the magazine finds the gun still cooling.
    /// </summary>
    public static TankGun Of(TankModel model) => model switch
    {
        TankModel.Deroduv => new(Magazine: 8, LockOn: 0.3f, DropAfter: 0.8f, FireRate: 0.55f, Reload: 3f, MinRange: 0.5f, MaxRange: 9.5f),
        TankModel.Razarad => new(Magazine: 2, LockOn: 0.6f, DropAfter: 1.2f, FireRate: 2.05f, Reload: 2.5f, MinRange: 8f, MaxRange: 11.5f,
            HighArc: true),
        _ => new(Magazine: 4, LockOn: 0.4f, DropAfter: 1f, FireRate: 1.05f, Reload: 2f, MinRange: 1f, MaxRange: 10.5f),
    };
}
