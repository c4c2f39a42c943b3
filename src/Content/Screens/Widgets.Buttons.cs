namespace Kelmoria.Content;

public static partial class Widgets
{
    const float ButtonPadding = 28f;
    const float PressSeconds = 0.05f;

    /// <summary>
    /// A button in one of the theme's colours, with a thick lower lip into which its face sinks while it is pressed.
    /// A sound, when given, plays on every click.
    /// </summary>
    public static Entity Button(string text, Colour colour, Action clicked, float width = 360f, string? sound = null)
    {
        var label = Text(text, Theme.ButtonText);
        var face = new Entity(
            "Face",
            new Image { Sprite = Theme.ButtonFace, Colour = colour },
            new Entity("Label", label).Filling(new Edges(ButtonPadding, 0f, ButtonPadding, 6f)));
        face.Filling(new Edges(0f, 0f, 0f, Theme.Lip));

        var button = new Engine.Button { Clicked = sound is null ? clicked : () => { AudioManager.Instance?.Play(sound); clicked(); } };
        return new Entity(
            text,
            button,
            Sinking(face.Box, button),
            new Entity("Lip", new Image { Sprite = Theme.ButtonLip, Colour = Theme.LipOf(colour) }).Filling(),
            face).Pinned(Anchor.Centre, new(width, Theme.ButtonHeight));
    }

    /// <summary>
    /// A raised plate in a button's looks, face over lip, for a price or a word on something larger that is pressed as a whole.
    /// </summary>
    public static Entity Plate(string name, Colour colour, float lip = Theme.Lip / 2f) => new(
        name,
        new Entity("Lip", new Image { Sprite = Theme.ButtonLip, Colour = Theme.LipOf(colour) }).Filling(),
        new Entity("Face", new Image { Sprite = Theme.ButtonFace, Colour = colour }).Filling(new Edges(0f, 0f, 0f, lip)));

    static Animator Sinking(Box face, Engine.Button button)
    {
        var up = face.Offset;
        var down = up - new Vector2(0f, Theme.Lip);
        var animator = new Animator();
        var resting = animator.State("Up");
        var pressed = animator.State("Down", new Clip(PressSeconds).Value(up, down, offset => face.Offset = offset));
        var rising = animator.State("Rising", new Clip(PressSeconds).Value(down, up, offset => face.Offset = offset));
        resting.To(pressed).When(_ => button.IsPressed);
        pressed.To(rising).When(_ => !button.IsPressed);
        rising.To(pressed).When(_ => button.IsPressed);
        rising.To(resting).AtEnd();
        return animator;
    }
}
