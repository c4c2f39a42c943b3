namespace Kelmoria.Content;

/// <summary>The colours of fire, smoke and light, warm and bright to sit in the world's palette.</summary>
static class FxColours
{
    public static readonly Colour WhiteHot = Colour.Hex(0xFFF8E0);
    public static readonly Colour Yellow = Colour.Hex(0xFFE066);
    public static readonly Colour Gold = Palette.Gold;
    public static readonly Colour Orange = Colour.Hex(0xF5862F);
    public static readonly Colour Ember = Colour.Hex(0xD8432A);
    public static readonly Colour Gone = Colour.Hex(0x8A3A2A, 0f);

    public static readonly Colour LightSmoke = Colour.Hex(0xE6E1D8);
    public static readonly Colour Smoke = Colour.Hex(0xA59E96);
    public static readonly Colour DarkSmoke = Colour.Hex(0x57524F);
    /// <summary>Paler than sand, so that it shows on the roads as well as on grass.</summary>
    public static readonly Colour Dust = Colour.Hex(0xF2E6C8);
    public static readonly Colour Scorch = Colour.Hex(0x2A2624);

    /// <summary>A side's colour lifted towards white, for the heart of its light.</summary>
    public static Colour Light(Colour team, float whiteness = 0.55f) => Maths.Lerp(team, Colour.White, whiteness);

    public static Colour Faded(Colour colour, float alpha = 0f) => colour.WithAlpha(alpha);
}
