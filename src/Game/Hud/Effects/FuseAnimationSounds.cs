namespace Kelmoria.Game;

/// <summary>The sounds of a fuse that burns down, called from its animation.</summary>
public sealed class FuseAnimationSounds : Component
{
    public void PlayFuseChargeSound() => Sound.Play("FUSE:START", Entity);

    public void PlayFuseCompleteSound() => Sound.Play("FUSE:END", Entity);
}
