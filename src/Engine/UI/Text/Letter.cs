namespace Kelmoria.Engine;

/// <summary>One character or inline sprite of a label, with the style that its tags gave it.</summary>
readonly record struct Letter(char Glyph, Sprite? Sprite, Colour? Colour, float Scale)
{
    /// <summary>Stands for a sprite in a text read aloud.</summary>
    public const char Picture = '\uFFFC';

    /// <summary>The height of an inline sprite, in ems.</summary>
    public const float SpriteHeight = 1.15f;

    /// <summary>In ems.</summary>
    public float Advance => Scale * (Sprite is null ? Font.Advance(Glyph) : SpriteHeight * Sprite.Size.X / Sprite.Size.Y);
}
