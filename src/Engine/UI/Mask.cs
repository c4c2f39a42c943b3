namespace Kelmoria.Engine;

/// <summary>Hides, from eyes and pointers, whatever sticks out of its box.</summary>
public sealed class Mask : UiComponent;
