namespace Kelmoria.Engine;

/// <summary>A bus of the mix that its sounds can be silenced by together.</summary>
public sealed class MixerGroup(string name)
{
    public string Name => name;
    public float Volume { get; set; } = 1f;
    public bool Muted { get; set; }
}
