namespace Kelmoria.Content;

/// <summary>
/// The screen that covers the game while a scene gets ready: the backdrop, a hint with a spinner, and the logo, which pops in
/// once both of the bools "Title" and "TitleBool" are set, or on the trigger "Title". The triggers "TitleEnd" and
/// "LoadingDone" fade it away, and "Loading" brings it back without the logo. While it shows, nothing behind it takes a tap.
/// </summary>
public sealed class LoadingScreenView
{
    const float FadeSeconds = 0.5f;

    public LoadingScreenView(string name, int order, string hint)
    {
        var group = new CanvasGroup();
        Logo = Widgets.Logo();
        var hintLine = Widgets.Hint(hint, out var text);
        LoadingText = text;

        Animator = new Animator();
        var loading = Animator.State("Loading", new Clip(0f).Scale(Logo, 0f, 0f).Value(1f, 1f, alpha => group.Alpha = alpha));
        var title = Animator.State("Title", Motion.PopClip(Logo));
        var leaving = Animator.State("Leaving", new Clip(FadeSeconds)
            .Value(1f, 0f, alpha => group.Alpha = alpha)
            .At(FadeSeconds, () => Entity!.Active = false));
        loading.To(title).When(animator => animator.GetBool("Title") && animator.GetBool("TitleBool"));
        Animator.FromAnyTo(title).On("Title");
        Animator.FromAnyTo(leaving).On("TitleEnd");
        Animator.FromAnyTo(leaving).On("LoadingDone");
        Animator.FromAnyTo(loading).On("Loading");

        Entity = Widgets.Screen(name, order, Widgets.Backdrop(), Logo, hintLine)
            .With(group, Animator, new Image { Colour = Colour.Clear, CatchesPointer = true });
    }

    public Entity Entity { get; }
    public Animator Animator { get; }
    public Entity Logo { get; }
    public Label LoadingText { get; }
}
