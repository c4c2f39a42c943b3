namespace Kelmoria.Engine;

/// <summary>A bus of the mix: its sounds share its volume.</summary>
public sealed class MixerGroup(string name)
{
    public string Name => name;
    public float Volume { get; set; } = 1f;
}
