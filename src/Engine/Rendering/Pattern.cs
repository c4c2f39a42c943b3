namespace Kelmoria.Engine;

/// <summary>The white shapes that a see-through surface can be cut to.</summary>
public enum Pattern
{
    None,

    /// <summary>Bright in the middle and fading to nothing.</summary>
    Glow,

    /// <summary>A filled circle with a crisp edge.</summary>
    Disc,

    /// <summary>A filled circle with a soft edge, for blob shadows.</summary>
    Blob,

    /// <summary>A circle with a crisp rim that fades inwards, for shock waves.</summary>
    Ring,

    /// <summary>A shaded, lumpy cloud.</summary>
    Puff,

    /// <summary>A four-pointed twinkle.</summary>
    Star,

    /// <summary>Uneven rays around a bright core, for flashes.</summary>
    Burst,

    /// <summary>A ragged stain.</summary>
    Scorch,

    /// <summary>A band with soft left and right edges, for lines, trails and shafts of light.</summary>
    Beam,
}
