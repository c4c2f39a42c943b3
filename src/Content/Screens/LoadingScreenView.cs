namespace Kelmoria.Content;

/// <summary>
/// The screen that covers the game while a scene gets ready: the backdrop, a spinner with a line of text, and the logo, which
/// pops in once both of the bools "Title" and "TitleBool" are set, or on the trigger "Title". The triggers "TitleEnd" and
/// "LoadingDone" fade it away, and "Loading" brings it back without the logo.
/// </summary>
public sealed class LoadingScreenView
{
    const float FadeSeconds = 0.5f;
    const float SpinSeconds = 1.1f;
    static readonly Vector2 LogoSize = new(1120f, 630f);
    static readonly Vector2 HintSize = new(720f, 64f);

    public LoadingScreenView(string name, int order, string hint)
    {
        var group = new CanvasGroup();
        Logo = new Entity("Logo", new Image { Sprite = Theme.Logo, Fit = ImageFit.Contain }).Pinned(Anchor.Centre, LogoSize, new(0f, 60f));
        var spinner = Widgets.Icon("spinner", 72f);
        spinner.Add(Motion.Spins(spinner, SpinSeconds));
        var hintLine = Widgets.Value("Loading Text", out var text, HintSize, Theme.NoteText);
        (LoadingText = text).Text = hint;
        text.Align = Anchor.Right;

        Animator = new Animator();
        var loading = Animator.State("Loading", new Clip(0f).Scale(Logo, 0f, 0f).Value(1f, 1f, alpha => group.Alpha = alpha));
        var title = Animator.State("Title", Motion.PopClip(Logo));
        loading.To(title).When(animator => animator.GetBool("Title") && animator.GetBool("TitleBool"));
        Animator.FromAnyTo(title).On("Title");
        var leaving = Animator.State("Leaving", new Clip(FadeSeconds)
            .Value(1f, 0f, alpha => group.Alpha = alpha)
            .At(FadeSeconds, () => Entity!.Active = false));
        Animator.FromAnyTo(leaving).On("TitleEnd");
        Animator.FromAnyTo(leaving).On("LoadingDone");
        Animator.FromAnyTo(loading).On("Loading");

        Entity = Widgets.Screen(
            name,
            order,
            Widgets.Backdrop(),
            Logo,
            Widgets.Row(hintLine, spinner).Pinned(Anchor.BottomRight, Vector2.Zero, new(-48f, 40f)));
        Entity.With(group, Animator);
        Entity.Add(new Image { Colour = Colour.Clear, CatchesPointer = true });
    }

    public Entity Entity { get; }
    public Animator Animator { get; }
    public Entity Logo { get; }
    public Label LoadingText { get; }
}
