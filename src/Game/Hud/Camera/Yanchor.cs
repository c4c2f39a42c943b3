namespace Kelmoria.Game;

/// <summary>Keeps an object where its anchor is, step by step.</summary>
public sealed class Yanchor : Component
{
    public Entity? yAnchor;

    protected override void OnStep()
    {
        if (yAnchor.OrNull() is { } anchor) Entity.Position = anchor.Position;
    }
}
