namespace Kelmoria.Engine;

/// <summary>Whether something solid casts a shadow, and whether that shadow can be kept from frame to frame.</summary>
public enum ShadowKind
{
    None,
    Still,
    Moving,
}
