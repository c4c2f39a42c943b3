namespace Kelmoria.Services;

/// <summary>Where an ad is played: a full-screen clip that tells when it has been watched to the end or closed.</summary>
public interface IAdStage
{
    /// <summary>Plays a clip; <paramref name="watched"/> comes when it ran to its end, <paramref name="closed"/> when it goes.</summary>
    void Play(Action watched, Action closed);
}
