namespace Kelmoria.Engine;

/// <summary>Has a say in whether pointers can land on its entity and those below it.</summary>
public interface IHitFilter
{
    bool Accepts(Vector2 screenPoint);
}
