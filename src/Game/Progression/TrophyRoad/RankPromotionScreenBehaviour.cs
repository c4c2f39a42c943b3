namespace Kelmoria.Game;

/// <summary>Opens the promotion window with its state on the master animator, and closes it once the menu or the road is asked for.</summary>
public sealed class RankPromotionScreenBehaviour : StateHook
{
    public const string OpenPromotion = "OpenPromotion";
    public const string ClosePromotion = "ClosePromotion";

    public Entity? promotionPanel;
    public Animator? promotionAnimator;

    // A close asked for while the window was already going stays up until used; it must not close the next window at once.
    public override void OnEnter(Animator animator)
    {
        promotionAnimator?.ResetTrigger(ClosePromotion);
        promotionAnimator?.SetTrigger(OpenPromotion);
    }

    public override void OnUpdate(Animator animator)
    {
        if (animator.GetBool(MainMenuUI.MenuPanel) || animator.GetBool(MainMenuUI.TrophyRoadPanel)) promotionAnimator?.SetTrigger(ClosePromotion);
    }
}
