/*
 * Records each call in properties that a caller can inspect afterwards, and starts no program and
 * writes no file.
 */
namespace Kelmoria.Services;

/// <summary>A desktop that only remembers what it was asked to do.</summary>
public sealed class MemoryDesktop : IDesktop
{
    public string UserName { get; set; } = "commander";
    public List<Uri> OpenedPages { get; } = [];
    public List<(string Title, string Message)> Notifications { get; } = [];
    public Dictionary<string, byte[]> Pictures { get; } = [];
    public string Clipboard { get; private set; } = "";

    public void OpenInBrowser(Uri address) => OpenedPages.Add(address);

    public void ShowNotification(string title, string message) => Notifications.Add((title, message));

    public void CopyToClipboard(string text) => Clipboard = text;

    /// <summary>
    /// Never fails, so never null; a repeated name replaces the earlier picture, and the array is
    /// held without copying.
    /// </summary>
    public string KeepPicture(string fileName, byte[] png)
    {
        Pictures[fileName] = png;
        return fileName;
    }
}
