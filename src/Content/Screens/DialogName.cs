/*
 * Builds the hidden name dialog and wires it to two owners. The constructor gives the text field
 * to the PlayerInfo, whose SetName runs on OK and on submitting the field; Serve then gives the
 * same field and the two labels to Notifications. The close button goes through Notifications
 * instead and leaves SetName alone.
 */
namespace Kelmoria.Content;

/// <summary>The dialog that asks for the player's name: what it was, a field to type the new one into, and OK.</summary>
public sealed class DialogName
{
    public const string Name = "Name Dialog";
    public const string Title = "Your name";
    public const string Field = "Name Field";
    public const string Confirm = "OK";
    public const string CloseName = "Close Name Dialog";

    const float Width = 640f;
    const float FieldHeight = 96f;
    const float CaretWidth = 5f;
    const float CornerSize = 96f;
    /// <summary>
    /// 96 / 3 = 32 to the right and 32 up, so the close button juts out past the panel's corner.
    /// </summary>
    static readonly Vector2 CornerOffset = new(CornerSize / 3f, CornerSize / 3f);

    public DialogName(PlayerInfo profile)
    {
        var description = Widgets.Message("", Width, Theme.NoteText);
        var previous = Widgets.Value("Previous Name", out var previousText, new(Width, Theme.BodyText * 1.4f), Theme.NoteText, plain: true);
        var field = TextField(out var input);
        // The submitted text is ignored here, because the profile is handed the field itself
        // below. Enter and OK thus take the same path.
        input.Submitted = _ => profile.SetName();
        var confirm = Widgets.Button(Confirm, Theme.Green, profile.SetName);

        Entity = Widgets.Dialog(Title, previous, description, field, confirm);
        Entity.Name = Name;
        // The instance is looked up at each press, so the dialog can be built before Notifications
        // exists; with none, the press does nothing.
        var close = MenuWidgets.IconButton(CloseName, "close", Theme.Blue, () => Notifications.instance?.CloseNameNotification(), CornerSize)
            .Pinned(Anchor.TopRight, new(CornerSize), CornerOffset);
        // Keeps the button out of the panel's own layout, which would otherwise place it in line
        // with the field and OK.
        close.Add(new LayoutItem { Ignored = true });
        Entity.FindChild("Panel")!.Add(close);

        (Input, Close, Description, Previous) = (input, close, description.Get<Label>(), previousText);
        profile.settingsInputfield = input;
        Entity.Active = false;
    }

    public Entity Entity { get; }
    public TextField Input { get; }
    public Entity Close { get; }
    public Label Description { get; }
    public Label Previous { get; }

    public void Serve(Notifications notifications)
    {
        notifications.settingsInputfield = Input;
        notifications._nameSetDescriptionText = Description;
        notifications._previousNameSetText = Previous;
    }

    // A sunken field whose text is the player's own, with a caret that blinks while it is typed into.
    static Entity TextField(out TextField input)
    {
        var label = Widgets.Text("", Theme.BodyText, plain: true);
        label.Align = Anchor.Left;
        var caret = new Image { Colour = Theme.Text };
        var text = new Entity("Typed", label, new Entity("Caret", caret).Pinned(Anchor.Left, new(CaretWidth, Theme.BodyText)))
            .Filling(new Edges(Theme.Gap, 0f, Theme.Gap, 0f));
        // Has the same insets as the typed text, so the hint starts where the first letter will.
        var placeholder = Widgets.Value("Placeholder", out var hint, Vector2.Zero, Theme.NoteText).Filling(new Edges(Theme.Gap, 0f, Theme.Gap, 0f));
        (hint.Text, hint.Align, hint.Colour) = ("Type a name", Anchor.Left, Theme.Grey);
        input = new TextField { Label = label, Caret = caret, Placeholder = placeholder, MaxLength = PlayerInfo.LongestName };
        return Widgets.Inset(Field, input, text, placeholder).Pinned(Anchor.Centre, new(Width, FieldHeight));
    }
}
