namespace Kelmoria.Engine;

/// <summary>How a placed sound fades between its near and its far distance.</summary>
public enum Rolloff
{
    Logarithmic,
    Linear,
    Custom,
}
