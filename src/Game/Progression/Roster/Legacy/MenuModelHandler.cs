namespace Kelmoria.Game;

/// <summary>An older way of showing a tank in the menu: remembers one model and its animator, and plays states on it.</summary>
public sealed class MenuModelHandler : Component
{
    public MenuModelHandler? instance;
    public Entity? _activeCharacterModel;
    public Animator? _activeAnimator;

    /// <summary>Indexed by the tank models' numbers.</summary>
    public Entity?[] _characterModels = [];

    public Animator?[] _characterAnimators = [];

    /// <summary>Remembers the model's object and animator as the active ones; it shows or hides nothing.</summary>
    public void ChangeModel(TankModel model)
    {
        var index = (int)model;
        _activeCharacterModel = index >= 0 && index < _characterModels.Length ? _characterModels[index] : null;
        _activeAnimator = index >= 0 && index < _characterAnimators.Length ? _characterAnimators[index] : null;
    }

    public void ModelAnimationState(MenuAnimationState state)
    {
        switch (state)
        {
            case MenuAnimationState.Stop: _activeAnimator?.SetBool("Stop", true); break;
            case MenuAnimationState.Idle: _activeAnimator?.SetBool("Stop", false); break;
            case MenuAnimationState.Interrupt or MenuAnimationState.Training: _activeAnimator?.SetTrigger("Interrupt"); break;
            case MenuAnimationState.Leveling: _activeAnimator?.SetTrigger("LevelUp"); break;
            case MenuAnimationState.Unlocking:
                _activeAnimator?.SetBool("Stop", false);
                _activeAnimator?.SetTrigger("Unlock");
                break;
        }
    }

    protected override void OnCreate() => instance ??= this;
}
