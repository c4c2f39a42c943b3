namespace Kelmoria.Engine;

/// <summary>How far a glyph moves the pen, and where it leaves ink, in ems.</summary>
readonly record struct GlyphMetrics(float Advance, Rect Ink);
