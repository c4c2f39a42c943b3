namespace Kelmoria.Services;

/// <summary>The few things that the services ask of the player's desktop.</summary>
public interface IDesktop
{
    string UserName { get; }

    void OpenInBrowser(Uri address);

    void ShowNotification(string title, string message);

    void CopyToClipboard(string text);

    /// <summary>Keeps a picture where the player will find it, and tells where; null when it could not be kept.</summary>
    string? KeepPicture(string fileName, byte[] png);
}
