using Jitter2.Collision;

namespace Kelmoria.Engine;

/// <summary>Keeps triggers and layers that ignore each other out of the solver; triggers are found by overlap tests instead.</summary>
sealed class PairFilter(PhysicsSystem physics) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is IColliderShape { Owner: var a } && proxyB is IColliderShape { Owner: var b }
        && !a.IsTrigger && !b.IsTrigger
        && physics.LayersMeet(a.Entity.Layer, b.Entity.Layer);
}
