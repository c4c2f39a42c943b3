namespace Kelmoria.Services;

/// <summary>Remembers what the player has agreed to, for the video-ads service.</summary>
public interface IConsentLedger
{
    void Record(string category, string key, string value);
}
