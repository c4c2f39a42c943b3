namespace Kelmoria.Content;

/// <summary>The one look of every screen: its colours, its sizes of text and the sprites that frame things.</summary>
public static class Theme
{
    /// <summary>For the one main action of a screen.</summary>
    public static readonly Colour Yellow = Colour.Hex(0xFFC631);

    /// <summary>To buy or to confirm.</summary>
    public static readonly Colour Green = Colour.Hex(0x5BC236);

    /// <summary>For every other action.</summary>
    public static readonly Colour Blue = Colour.Hex(0x3E9BF0);

    /// <summary>For what can't be used now.</summary>
    public static readonly Colour Grey = Colour.Hex(0x9AA3B5);

    public static readonly Colour Outline = Colour.Hex(0x1B1F33);
    public static readonly Colour Text = Colour.White;

    /// <summary>Dims the screen behind a dialog.</summary>
    public static readonly Colour Veil = Colour.Hex(0x0B1024, 0.62f);

    /// <summary>No text is ever smaller, on the canvas that screens are designed on.</summary>
    public const float SmallestText = 24f;

    public const float NoteText = 28f;
    public const float BodyText = 36f;
    public const float ButtonText = 44f;
    public const float TitleText = 56f;

    /// <summary>How far a button's face stands above its lip, and sinks when pressed.</summary>
    public const float Lip = 12f;

    public const float Gap = 24f;
    public const float PanelPadding = 60f;
    public const float DialogSpacing = 36f;
    public const float ButtonHeight = 104f;
    public const float IconSize = 72f;

    public static Sprite Backdrop => SpriteLibrary.Get("backdrop");
    public static Sprite Panel => SpriteLibrary.Get("panel");
    public static Sprite Inset => SpriteLibrary.Get("inset");
    public static Sprite ButtonFace => SpriteLibrary.Get("button-face");
    public static Sprite ButtonLip => SpriteLibrary.Get("button-lip");
    public static Sprite Ribbon => SpriteLibrary.Get("ribbon");
    public static Sprite Spinner => SpriteLibrary.Get("spinner");
    public static Sprite Logo => SpriteLibrary.Get("logo");

    /// <summary>The lip is the face's own colour in shadow.</summary>
    public static Colour LipOf(Colour face) => face.Shade(0.72f);
}
