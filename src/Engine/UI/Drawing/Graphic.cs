namespace Kelmoria.Engine;

/// <summary>Something visible in a box. Disabled, it is not drawn, but its children are.</summary>
public abstract class Graphic : UiComponent
{
    public Colour Colour { get; set; } = Colour.White;
    public float Alpha { get => Colour.A; set => Colour = Colour.WithAlpha(value); }

    /// <summary>Pointers land on its box instead of passing through, even when it is quite transparent.</summary>
    public bool CatchesPointer { get; set; }

    internal abstract void Draw(in Brush brush);
}
