/*
 * Finds the tables of a TrueType file by their tags and reads an advance and an ink rectangle for
 * each character in its character map. Characters pairs codes with glyph indices, and ReadGlyphs
 * looks those up and divides by the units per em. A missing table or character map of the wanted
 * format makes First throw.
 */
using System.Buffers.Binary;
using System.Text;

namespace Kelmoria.Engine;

/// <summary>Reads glyph measures out of a TrueType file, so that text can be laid out without a graphics library.</summary>
sealed class TrueTypeReader(byte[] file)
{
    const int SegmentedCharacterMap = 4;

    public Dictionary<char, GlyphMetrics> ReadGlyphs()
    {
        int head = Table("head"), advances = Table("hmtx"), locations = Table("loca"), outlines = Table("glyf");
        float unitsPerEm = UInt16(head + 18);
        bool longLocations = UInt16(head + 50) == 1;
        int advanceCount = UInt16(Table("hhea") + 34);

        // Short locations are stored halved: 100 stands for byte 200.
        int Location(int glyph) => longLocations ? Int32(locations + 4 * glyph) : 2 * UInt16(locations + 2 * glyph);

        Rect Ink(int glyph)
        {
            // Equal neighbouring locations mean a glyph without an outline, such as a space; there
            // are no bounds to read.
            if (Location(glyph) == Location(glyph + 1)) return default;
            // The bounds are four signed numbers, left, bottom, right and top, behind a two-byte
            // contour count.
            float Edge(int index) => (short)UInt16(outlines + Location(glyph) + 2 + 2 * index) / unitsPerEm;
            return new Rect(Edge(0), Edge(1), Edge(2) - Edge(0), Edge(3) - Edge(1));
        }

        // Glyphs past the end of the list share its last advance: with 3 entries, glyph 7 uses
        // entry 2.
        float Advance(int glyph) => UInt16(advances + 4 * Math.Min(glyph, advanceCount - 1)) / unitsPerEm;

        return Characters().ToDictionary(entry => entry.Code, entry => new GlyphMetrics(Advance(entry.Glyph), Ink(entry.Glyph)));
    }

    IEnumerable<(char Code, int Glyph)> Characters()
    {
        int maps = Table("cmap");
        int map = Enumerable.Range(0, UInt16(maps + 2))
            .Select(index => maps + Int32(maps + 8 + 8 * index))
            .First(start => UInt16(start) == SegmentedCharacterMap);
        // The length in bytes of each parallel array, two bytes to a segment, which is why row
        // steps by 2.
        int column = UInt16(map + 6);
        int ends = map + 14, starts = ends + column + 2, deltas = starts + column, ranges = deltas + column;

        for (int row = 0; row < column; row += 2)
        {
            int first = UInt16(starts + row), range = UInt16(ranges + row);
            for (int code = first; code <= UInt16(ends + row) && code < char.MaxValue; code++)
            {
                // A range offset counts from its own place in the file, so that address is part of
                // the sum.
                int index = range == 0 ? code : UInt16(ranges + row + range + 2 * (code - first));
                // The sum wraps at 65536, which lets a delta act as negative: 65 + 65500 gives
                // glyph 29.
                if (index != 0) yield return ((char)code, (ushort)(index + UInt16(deltas + row)));
            }
        }
    }

    /// <summary>
    /// Directory entries are 16 bytes each from byte 12, with the table's offset 8 bytes into the
    /// entry.
    /// </summary>
    int Table(string tag) => Int32(8 + Enumerable.Range(0, UInt16(4))
        .Select(index => 12 + 16 * index)
        .First(entry => Encoding.ASCII.GetString(file, entry, 4) == tag));

    int UInt16(int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));

    int Int32(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
}
