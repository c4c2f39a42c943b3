namespace Kelmoria.Game;

/// <summary>One size of crate in the opening panel: the crate, its lock, and the animators that drop, open and clear them.</summary>
public sealed class CrateModel
{
    public Entity? crateObject, lockObject;
    public Animator? lockAnimator, openingAnimator;
}
