namespace Kelmoria.Engine;

/// <summary>Hears of drags that begin on its entity or a descendant. A drag takes the press away from a descendant.</summary>
public interface IDragTarget
{
    void OnDragStart(Pointer pointer) { }

    /// <summary>On each move of the pointer.</summary>
    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer) { }
}
