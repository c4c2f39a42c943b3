namespace Kelmoria.Game;

/// <summary>Marks the middle of a carousel, to which its buttons are compared.</summary>
public sealed class CenterToCompare : Component;
