using System.Runtime.InteropServices;

namespace Kelmoria.Engine;

/// <summary>The interface of one frame, flattened for a renderer.</summary>
public sealed class DrawList
{
    readonly List<Quad> quads = [];

    /// <summary>From back to front.</summary>
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    internal void Clear() => quads.Clear();

    internal void Add(in Quad quad) => quads.Add(quad);
}
