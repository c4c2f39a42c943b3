namespace Kelmoria.Engine;

/// <summary>A component that works on its entity's rectangle.</summary>
public abstract class UiComponent : Component
{
    public Box Box => field ??= Entity.Box;
}
