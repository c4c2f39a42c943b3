namespace Kelmoria.Engine;

/// <summary>A corner of a mesh. Baked shade belongs in its colour; the alpha counts only with a see-through material.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour)
{
    /// <summary>From 0, lit like everything else, to 1, shining in its own colour.</summary>
    public float Glow { get; init; }

    /// <summary>From 0 to 1: how far the colour is multiplied by the material's <see cref="Material.Paint"/>.</summary>
    public float Paint { get; init; }

    /// <summary>From 0 to 1: how much the wind moves it.</summary>
    public float Sway { get; init; }

    /// <summary>Its place on the pattern of a see-through material, from 0 to 1.</summary>
    public Vector2 Uv { get; init; }
}
