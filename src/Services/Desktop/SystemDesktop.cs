/*
 * Carries out desktop requests by starting a helper program that suits the current system, while
 * pictures are written directly and the clipboard goes through the host's callback. Pages and
 * notifications pass through Run, which does not wait for the helper to finish. A helper that
 * cannot be started, or a disk error while keeping a picture, is logged and not thrown to the
 * caller.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Kelmoria.Services;

/// <summary>The real desktop. Its helpers are started directly with a list of arguments, never through a shell.</summary>
/// <param name="fallbackFolder">Where pictures go for a user who has no pictures folder.</param>
/// <param name="setClipboard">The clipboard belongs to the window, so the host lends it.</param>
public sealed class SystemDesktop(string fallbackFolder, Action<string> setClipboard) : IDesktop
{
    const string PictureFolder = "Kelmoria Arena";

    public string UserName => Environment.UserName;

    public void OpenInBrowser(Uri address)
    {
        if (OperatingSystem.IsWindows()) Run("rundll32.exe", "url.dll,FileProtocolHandler", address.AbsoluteUri);
        else Run(OperatingSystem.IsMacOS() ? "open" : "xdg-open", address.AbsoluteUri);
    }

    public void ShowNotification(string title, string message)
    {
        // The macOS script takes both texts as arguments of its run handler, so quotes in them are
        // not parsed as script; "--" keeps notify-send from reading a title such as "-5 coins" as
        // an option.
        if (OperatingSystem.IsWindows())
            Run("msg.exe", UserName, $"{title}: {message}");
        else if (OperatingSystem.IsMacOS())
            Run("osascript", "-e", "on run {t, m}", "-e", "display notification m with title t", "-e", "end run", title, message);
        else
            Run("notify-send", "--", title, message);
    }

    public void CopyToClipboard(string text) => setClipboard(text);

    public string? KeepPicture(string fileName, byte[] png)
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        // The system gives an empty string when the user has no pictures folder.
        var folder = Path.Combine(pictures.Length > 0 ? pictures : fallbackFolder, PictureFolder);
        try
        {
            var path = Path.Combine(Directory.CreateDirectory(folder).FullName, fileName);
            File.WriteAllBytes(path, png);
            return path;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Fault($"Could not keep the picture: {exception.Message}");
            return null;
        }
    }

    static void Run(string program, params string[] arguments)
    {
        try
        {
            // Dispose lets go of the process handle only; the helper runs on, and its exit code
            // goes unread.
            Process.Start(program, arguments).Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Fault($"Could not start {program}: {exception.Message}");
        }
    }
}
