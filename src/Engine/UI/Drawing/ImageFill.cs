namespace Kelmoria.Engine;

/// <summary>The way in which a partly filled image grows.</summary>
public enum ImageFill
{
    Rightwards,
    Upwards,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
