namespace Kelmoria.Engine;

/// <summary>A shape in the simulation that stands for one of our colliders.</summary>
interface IColliderShape
{
    Collider Owner { get; }
}
