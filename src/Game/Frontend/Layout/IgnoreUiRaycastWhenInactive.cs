namespace Kelmoria.Game;

/// <summary>Lets pointers land on its entity only while the entity is active.</summary>
public sealed class IgnoreUiRaycastWhenInactive : Component, IHitFilter
{
    public bool Accepts(Vector2 screenPoint) => Entity.IsActive;
}
