namespace Kelmoria.Game;

/// <summary>
/// The colliders by which other tanks' guns find this one: it puts them on the tank's team layer, so that only the other
/// side's rays meet them, and switches them on and off.
/// </summary>
public sealed class AutoFireTargetHandler : Component
{
    public Collider? autoFireTargetingCollider, autoFireTargetingExtraCollider;

    public void InitAutoFireTargetingCollider(bool isTeam1)
    {
        int layer = Layers.OfTeam(isTeam1);
        Entity.Layer = layer;
        autoFireTargetingExtraCollider?.Entity.Layer = layer;
    }

    public void EnableAutoFireTargetCollider() => Switch(true);

    public void DisableAutoFireTargetCollider() => Switch(false);

    void Switch(bool on)
    {
        autoFireTargetingCollider?.Enabled = on;
        autoFireTargetingExtraCollider?.Enabled = on;
    }
}
