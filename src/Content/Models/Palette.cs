namespace Kelmoria.Content;

/// <summary>The colours of the world's models, so that the tanks, the podium and the arena share one palette.</summary>
public static class Palette
{
    /// <summary>The player's side, on the painted parts of its tanks.</summary>
    public static readonly Colour Ours = Colour.Hex(0x3F8CE8);

    /// <summary>The other side.</summary>
    public static readonly Colour Theirs = Colour.Hex(0xE8543F);

    public static readonly Colour Grass = Colour.Hex(0x7DB356);
    public static readonly Colour LightGrass = Colour.Hex(0x9CC562);
    public static readonly Colour Sand = Colour.Hex(0xE3CB94);
    public static readonly Colour Water = Colour.Hex(0x55BCD8);
    public static readonly Colour Pine = Colour.Hex(0x3A8F62);
    public static readonly Colour Leaves = Colour.Hex(0x69B245);
    public static readonly Colour AutumnLeaves = Colour.Hex(0xF0AA3E);
    public static readonly Colour Rock = Colour.Hex(0xA6A9B2);
    public static readonly Colour Bark = Colour.Hex(0x8A5A3C);
    public static readonly Colour Fog = Colour.Hex(0xC7E3ED);

    /// <summary>Painted panels: white takes the team's colour as it is.</summary>
    public static readonly Surface Panel = Surface.Painted(Colour.White);

    /// <summary>Painted panels in shade, for skirts and lower plates.</summary>
    public static readonly Surface LowerPanel = Surface.Painted(Colour.White.Shade(0.74f));

    public static readonly Colour Rubber = Colour.Hex(0x33363F);
    public static readonly Colour Steel = Colour.Hex(0x626978);
    public static readonly Colour Gunmetal = Colour.Hex(0x434957);
    public static readonly Colour Soot = Colour.Hex(0x1F2127);
    public static readonly Colour Trim = Colour.Hex(0xF3ECD8);
    public static readonly Colour Gold = Colour.Hex(0xFFC631);

    /// <summary>A warm lamp that shines by itself.</summary>
    public static readonly Surface Lamp = Surface.Lamp(Colour.Hex(0xFFE7A0));

    /// <summary>A rear light.</summary>
    public static readonly Surface TailLamp = Surface.Lamp(Colour.Hex(0xFF7A52));
}
