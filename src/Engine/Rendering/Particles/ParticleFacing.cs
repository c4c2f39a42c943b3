namespace Kelmoria.Engine;

/// <summary>Which way a flat particle is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lies level, like a shock wave or a stain.</summary>
    Ground,

    /// <summary>Stands on its position and turns to the camera only about the vertical, like a shaft of light.</summary>
    Upright,
}
