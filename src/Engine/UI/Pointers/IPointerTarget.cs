namespace Kelmoria.Engine;

/// <summary>Hears of pointers that land on its entity, or on a descendant that has no target of its own.</summary>
public interface IPointerTarget
{
    void OnPointerEnter(Pointer pointer) { }
    void OnPointerExit(Pointer pointer) { }
    void OnPointerDown(Pointer pointer) { }

    /// <summary>The press is over, wherever the pointer is by now.</summary>
    void OnPointerUp(Pointer pointer) { }

    /// <summary>Follows <see cref="OnPointerUp"/> when the pointer was let go over this target.</summary>
    void OnPointerClick(Pointer pointer) { }
}
