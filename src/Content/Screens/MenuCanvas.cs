namespace Kelmoria.Content;

/// <summary>
/// "Menu Canvas": the menu's screen and its master animator, which has a state for each panel. A panel plugs in with
/// <see cref="Panel"/>: its state is entered whenever its master bool is set, carries the hooks that show and hide it, and
/// lingers for <see cref="PanelSeconds"/> on the way out, so that the panel can play its way off the screen.
/// </summary>
public sealed class MenuCanvas
{
    public const string Name = "Menu Canvas";

    /// <summary>How long a panel takes to come in, and to go.</summary>
    public const float PanelSeconds = 0.3f;

    public MenuCanvas()
    {
        Master = new Animator();
        Entity = new Entity(Name, new Canvas(), Master);
        Panel(MainMenuUI.MenuPanel, new MenuScreenBehaviour(), new MenuCloseBehaviour());
    }

    public Entity Entity { get; }

    /// <summary>The master animator, whose bools <see cref="MainMenuUI.MasterAnimator"/> sets.</summary>
    public Animator Master { get; }

    /// <summary>Adds the state that the master bool leads to from any other, with the hooks of its panel.</summary>
    public AnimatorState Panel(string masterBool, params StateHook[] hooks)
    {
        var state = Master.State(masterBool, null, hooks);
        Master.FromAnyTo(state).When(masterBool).Lasting(PanelSeconds);
        return state;
    }

    /// <summary>
    /// Gives a panel its own animator, which slides it in from an offset and fades it in while the bool is set, and plays the
    /// same backwards when it is cleared. Only a panel that has fully arrived can be pressed.
    /// </summary>
    public static Animator Slides(Entity panel, string flag, Vector2 from)
    {
        var (box, group) = (panel.Box, panel.Find<CanvasGroup>() ?? panel.Add(new CanvasGroup()));
        var rest = box.Offset;
        var opening = new Clip(PanelSeconds)
            .Value(rest + from, rest, offset => box.Offset = offset, Ease.Out)
            .Value(0f, 1f, alpha => (group.Alpha, group.CatchesPointer) = (alpha, alpha >= 1f));
        return panel.Add(new Animator().Toggle(flag, opening));
    }
}
