using System.Globalization;
using System.Runtime.CompilerServices;

namespace Kelmoria.Engine;

/// <summary>An interpolated log line that is not even put together while logging is off.</summary>
[InterpolatedStringHandler]
public ref struct LogText
{
    DefaultInterpolatedStringHandler text;

    public LogText(int literalLength, int formattedCount, out bool enabled)
    {
        enabled = Log.Enabled;
        if (enabled) text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string Finish() => text.ToStringAndClear();
}
