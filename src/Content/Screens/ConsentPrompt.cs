/*
 * Builds the consent dialogs from the shared widgets. What the prompt's two buttons do is up to
 * the actions given to Build, while a ConnectionFailed dialog only switches itself off.
 */
namespace Kelmoria.Content;

/// <summary>The dialogs of the privacy consent: the prompt itself, and the two that tell of a failed connection.</summary>
public static class ConsentPrompt
{
    public const string Heading = "Your Privacy";

    public const string Explanation =
        "Kelmoria: Arena keeps its analytics and its records on this computer, and sends nothing elsewhere. " +
        "Review our privacy policy to read what is kept, or accept it to start playing.";

    const float TextWidth = 1000f;

    public static Entity Build(Action review, Action accept) => Widgets.Dialog(
        Heading,
        "shield",
        Widgets.Message(Explanation, TextWidth),
        Widgets.Row(Widgets.Button("Review", Theme.Blue, review), Widgets.Button("Accept", Theme.Yellow, accept)));

    public static Entity ConnectionFailed(string name)
    {
        // Declared before it is assigned because the close action captures the variable and reads
        // it at the click, by which time the dialog is set.
        Entity? dialog = null;
        dialog = Widgets.Dialog(
            "Oh no!",
            "signal-lost",
            Widgets.Message("The connection failed.\nPlease try again.", TextWidth / 2f),
            Widgets.Button("Close", Theme.Blue, () => dialog!.Active = false));
        dialog.Name = name;
        return dialog;
    }
}
