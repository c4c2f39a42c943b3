namespace Kelmoria.Game;

/// <summary>
/// Brings one menu panel up while the master animator is in its state: shows the panel and sets its own animator's bool on
/// the way in, and once the master asks for another panel clears that bool, so that the panel plays its way out, and hides it.
/// </summary>
public abstract class PanelScreenBehaviour(string panelName, string panelBool, params string[] leavingFor) : StateHook
{
    /// <summary>The panel; found by its name when nobody set it.</summary>
    public Entity? panel;

    public Animator? panelAnimator;

    protected string PanelBool => panelBool;

    public override void OnCreate(Animator animator) => Look();

    public override void OnEnter(Animator animator)
    {
        Look();
        panel?.Active = true;
        panelAnimator?.SetBool(panelBool, true);
    }

    public override void OnUpdate(Animator animator)
    {
        if (IsLeaving(animator)) panelAnimator?.SetBool(panelBool, false);
    }

    public override void OnExit(Animator animator)
    {
        if (IsLeaving(animator)) panel?.Active = false;
    }

    protected virtual bool IsLeaving(Animator master) => leavingFor.Any(master.GetBool);

    // Only a panel that is shown can be found; the menu shows all of them for its first second.
    void Look()
    {
        if (panel is null && panelName.Length > 0) panel = Scenes.Find(panelName);
        panelAnimator ??= panel?.Find<Animator>();
    }
}
