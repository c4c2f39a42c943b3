using Kelmoria.Game;
using static Kelmoria.Gallery.EffectsShowcase;

namespace Kelmoria.Gallery;

/// <summary>
/// A tank's own motion, close up: the barrel's recoil with the hull rocking back, the rock from a hit on its side, and the heavy
/// tank's mortar kicking back from its lob.
/// </summary>
static class TankShots
{
    public static readonly Shot[] All =
    [
        new("tank-rest", player => Jolt(player, null, 0f)),
        new("tank-recoil", player => Jolt(player, "PrimaryTrigger", 0.07f)),
        new("tank-rock-hit-left", player => Jolt(player, "HullJoltLeft", 0.1f)),
        new("tank-rock-hit-behind", player => Jolt(player, "HullJoltBack", 0.1f)),
        new("tank-mortar-rest", player => Jolt(player, null, 0f, TankModel.Razarad)),
    ];

    /// <summary>Long enough for the jolt before to settle, and for the gun to be ready again.</summary>
    const float Settle = 1.5f;

    static void Jolt(Player player, string? trigger, float after, TankModel model = TankModel.Vudad)
    {
        var animation = player.Run(() =>
        {
            Clear();
            var tank = Tank(model);
            Close(tank.Position + new Vector3(0f, 0.4f, 0f), 1.1f);
            return tank.Find<PlayerAnimation>() ?? tank.Add(Animated(tank, model));
        });
        player.Wait(Settle);
        if (trigger is not null) player.Run(() => animation.SetAnimationTrigger(trigger));
        player.Wait(after).Frame();
    }

    static PlayerAnimation Animated(Entity tank, TankModel model)
    {
        var (turret, body, track) = TankAnimators.Add(tank, TankModels.Design(model));
        return new PlayerAnimation
        {
            avatarVisualObject = tank,
            hullVisualObject = tank.FindChild("Hull"),
            turretVisualObject = tank.FindChild("Turret"),
            trackVisualObject = tank.FindChild("Tracks"),
            _turretAnimator = turret,
            _bodyAnimator = body,
            _trackAnimator = track,
        };
    }
}
