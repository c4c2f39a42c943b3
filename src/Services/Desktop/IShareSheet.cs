namespace Kelmoria.Services;

/// <summary>Lets the player pass on a picture with a few words.</summary>
public interface IShareSheet
{
    /// <summary>Returns a line that tells the player what became of it.</summary>
    string Share(byte[] png, string subject, string text);
}
