namespace Kelmoria.Engine;

/// <summary>The see-through triangles of one renderer: a run of its queue's <see cref="RenderQueue.VeilVertices"/>.</summary>
public readonly record struct Veil(Renderer Source, int Start, int Count, float Depth) : IComparable<Veil>
{
    public int CompareTo(Veil other) => SortKey.CompareTo(other.SortKey);

    (bool, int, float, int) SortKey => (Source.Material.OnTop, Source.Order, -Depth, Start);
}
