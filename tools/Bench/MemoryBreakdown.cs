/*
 * Describes in one line of text where the resident memory of the process lies, in MiB. Describe
 * walks /proc/self/smaps, where a header line for each mapping is followed by its figures: the
 * header sets the current group through Group, and the Rss line after it adds to that group's sum.
 * CHeap appends the C library's own account, which overlaps mappings already summed and so must
 * not be added to them.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Kelmoria.Bench;

/// <summary>
/// Where the resident memory of the process lies: the code of each library that it mapped, the C heap with what is in use of
/// it, and the anonymous rest, which holds the collector's heap and the renderer's buffers.
/// </summary>
static partial class MemoryBreakdown
{
    const double KibibytesPerMebibyte = 1024.0;

    public static string Describe()
    {
        var byName = new Dictionary<string, long>();
        var name = "";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                var kibibytes = long.Parse(line["Rss:".Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
                byName[name] = byName.GetValueOrDefault(name) + kibibytes;
            }
            else if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                // Figures such as "Anonymous:" also begin with a hex digit, so the hyphen of the
                // address range is what marks a header. Six fields at most keep a path with spaces
                // whole; a mapping without a path gets the empty name.
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                name = Group(fields.Length > 5 ? fields[5].Trim() : "");
            }
        }

        // Groups under 1024 KiB are dropped, so the printed parts can add up to less than the
        // whole.
        var parts = byName.Where(part => part.Value >= 1024).OrderByDescending(part => part.Value)
            .Select(part => string.Create(CultureInfo.InvariantCulture, $"{part.Key} {part.Value / KibibytesPerMebibyte:0}"));
        return $"{string.Join(", ", parts)}{CHeap()}";
    }

    /// <summary>
    /// The first matching arm wins, so order matters: "/dev/dri/card0" contains "dri" and counts as
    /// mesa, never reaching the "/dev/" arm.
    /// </summary>
    static string Group(string path) => path switch
    {
        "" => "anonymous",
        _ when path.StartsWith('[') => path,
        _ when path.Contains("LLVM", StringComparison.Ordinal) => "llvm",
        _ when path.Contains("gallium", StringComparison.Ordinal) || path.Contains("dri", StringComparison.Ordinal)
            || path.Contains("mesa", StringComparison.OrdinalIgnoreCase) || path.Contains("libGL", StringComparison.Ordinal) => "mesa",
        _ when path.EndsWith(".dll", StringComparison.Ordinal) => "assemblies",
        _ when path.Contains("libcoreclr", StringComparison.Ordinal) || path.Contains("libclrjit", StringComparison.Ordinal) => "runtime",
        _ when path.Contains("Skia", StringComparison.Ordinal) => "skia",
        _ when path.StartsWith("/memfd:", StringComparison.Ordinal) || path.StartsWith("/dev/", StringComparison.Ordinal) => "shared",
        _ => "other files",
    };

    static string CHeap()
    {
        if (!OperatingSystem.IsLinux()) return "";
        try
        {
            var heap = mallinfo2();
            // Hblkhd holds the blocks mapped on their own, outside Arena, so it belongs to both
            // the total and the part in use.
            return string.Create(CultureInfo.InvariantCulture,
                $"; C heap {(heap.Arena + heap.Hblkhd) / (KibibytesPerMebibyte * 1024):0} MiB, in use {(heap.Uordblks + heap.Hblkhd) / (KibibytesPerMebibyte * 1024):0} MiB");
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without mallinfo2 costs only this part of the line.
            return "";
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct MallocInfo
    {
        /// <summary>
        /// Order and width must match the C struct, ten size_t fields, or the figures would be read
        /// from the wrong places.
        /// </summary>
        public nuint Arena, Ordblks, Smblks, Hblks, Hblkhd, Usmblks, Fsmblks, Uordblks, Fordblks, Keepcost;
    }

    [LibraryImport("libc")]
    private static partial MallocInfo mallinfo2();
}
