namespace Kelmoria.Content;

/// <summary>How one size of crate is made: its measures, the paint of its planks and the metal of its bands and corners.</summary>
public sealed record CrateLook(string Name, Vector3 Size, Colour Planks, Colour Bands, Colour Corners, Colour Glow, int Studs)
{
    /// <summary>The small crate, whose planks take the paint of its material: wood for the basic crate, green for the common.</summary>
    public static readonly CrateLook Small = new("Small Crate", new(1.1f, 0.72f, 0.8f), Colour.White, Colour.Hex(0x7D8AA6), Colour.Hex(0x454F6B), Colour.Hex(0xFFE7A0), 2);

    public static readonly CrateLook Medium = new("Medium Crate", new(1.3f, 0.84f, 0.92f), Colour.Hex(0x3F8CE8), Colour.Hex(0xE6ECF7), Colour.Hex(0xFFC631), Colour.Hex(0xBFE4FF), 3);

    public static readonly CrateLook Large = new("Large Crate", new(1.5f, 0.96f, 1.04f), Colour.Hex(0x8A45E0), Colour.Hex(0xFFC631), Colour.Hex(0xFFE873), Colour.Hex(0xF2C6FF), 4);

    /// <summary>The paint of the basic crate's planks.</summary>
    public static readonly Colour Wood = Colour.Hex(0xC98A4B);

    /// <summary>The paint of the common crate's planks.</summary>
    public static readonly Colour Green = Colour.Hex(0x62C23A);

    /// <summary>How much of the height the lid takes.</summary>
    public const float LidShare = 0.32f;
}
