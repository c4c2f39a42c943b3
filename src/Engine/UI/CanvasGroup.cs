namespace Kelmoria.Engine;

/// <summary>Fades or locks an entity together with everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>When false, the controls below do not respond.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through everything below.</summary>
    public bool CatchesPointer { get; set; } = true;
}
