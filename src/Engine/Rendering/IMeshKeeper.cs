namespace Kelmoria.Engine;

/// <summary>Holds a mesh's vertices and indices for it once the mesh has let go of its own copy, as a graphics card does.</summary>
public interface IMeshKeeper
{
    /// <summary>
    /// The vertices, with no places on a pattern, and the indices, exactly as the mesh had them, or none for a mesh without
    /// indices of its own. The mesh calls this at most once for each time it lets go.
    /// </summary>
    (Vertex[] Vertices, int[] Indices) GiveBack();
}
