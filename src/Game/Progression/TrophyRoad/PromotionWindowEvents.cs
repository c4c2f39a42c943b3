namespace Kelmoria.Game;

/// <summary>What the promotion window's own states do as they begin: the open state fills and shows the window, the hidden one puts it away.</summary>
public sealed class PromotionWindowEvents(PromotionPanelHandler handler, bool opening) : StateHook
{
    public override void OnEnter(Animator animator)
    {
        if (!opening)
        {
            handler.DisablePromotionWindow();
            return;
        }

        handler.EnablePromotionWindow();
        handler.OpenPromotionWindow();
        handler.StartRotatingShiningEffect();
    }
}
