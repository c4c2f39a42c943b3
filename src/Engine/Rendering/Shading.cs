namespace Kelmoria.Engine;

/// <summary>How a surface meets the light and what lies behind it.</summary>
public enum Shading
{
    /// <summary>Solid, in sun, shadow and fog.</summary>
    Lit,

    /// <summary>Solid, in its own colour.</summary>
    Unlit,

    /// <summary>Solid and lit, with ripples and glints.</summary>
    Water,

    /// <summary>Unlit and two-sided, laid over what is behind it.</summary>
    Transparent,

    /// <summary>Unlit and two-sided, adding its light to what is behind it.</summary>
    Additive,
}
