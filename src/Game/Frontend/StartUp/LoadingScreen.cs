namespace Kelmoria.Game;

/// <summary>Tells the loading screen's animator whether to show the game's title while it loads.</summary>
public sealed class LoadingScreen : Component
{
    public bool _title;
    public Animator? _loadingAnimator;

    protected override void OnEnable()
    {
        _loadingAnimator = Entity.Find<Animator>();
        _loadingAnimator?.SetBool("Title", _title);
    }
}
