using System.Globalization;

namespace Kelmoria.Services;

/// <summary>Sharing on a desktop: the picture is kept and the words go to the clipboard.</summary>
public sealed class LocalShareSheet(IDesktop desktop) : IShareSheet
{
    public string Share(byte[] png, string subject, string text)
    {
        desktop.CopyToClipboard($"{subject}\n{text}");
        var fileName = string.Create(CultureInfo.InvariantCulture, $"Battle {Clock.LocalNow:yyyy-MM-dd HH.mm.ss}.png");
        return desktop.KeepPicture(fileName, png) is { } path
            ? $"Text copied. Picture saved as {path}"
            : "Text copied. The picture could not be saved.";
    }
}
