namespace Kelmoria.Desktop.Rendering.Spatial;

/// <summary>Between the sRGB colours that the game names and the linear light that the shaders add up.</summary>
static class ColourSpace
{
    public static float ToLinear(float srgb) => srgb <= 0.04045f ? srgb / 12.92f : MathF.Pow((srgb + 0.055f) / 1.055f, 2.4f);

    public static float ToSrgb(float linear)
    {
        linear = Math.Clamp(linear, 0f, 1f);
        return linear <= 0.0031308f ? linear * 12.92f : 1.055f * MathF.Pow(linear, 1f / 2.4f) - 0.055f;
    }

    public static Vector3 ToLinear(Colour colour) => new(ToLinear(colour.R), ToLinear(colour.G), ToLinear(colour.B));
}
