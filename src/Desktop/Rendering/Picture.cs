namespace Kelmoria.Desktop.Rendering;

/// <summary>Premultiplied red, green, blue and alpha bytes, top row first.</summary>
sealed record Picture(int Width, int Height, byte[] Pixels);
