namespace Kelmoria.Game;

/// <summary>Lets go of one master bool of "Menu Canvas" when the state that it led to is left, so that it can be asked for again.</summary>
public class MasterCloseBehaviour(string masterBool) : StateHook
{
    public const string CanvasName = "Menu Canvas";

    public Animator? masterAnimator;

    public Entity? mainCanvas;

    public override void OnCreate(Animator animator) => Look();

    public override void OnEnter(Animator animator) => Look();

    public override void OnExit(Animator animator) => (masterAnimator ?? animator).SetBool(masterBool, false);

    void Look()
    {
        mainCanvas ??= Scenes.Find(CanvasName);
        masterAnimator ??= mainCanvas?.Find<Animator>();
    }
}
