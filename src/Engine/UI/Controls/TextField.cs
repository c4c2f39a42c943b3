/*
 * Keeps one line of typed text and mirrors it into a label, a placeholder and a caret. The shared
 * pointer router holds the field being edited, so starting on one field takes editing away from
 * another. Insert and Press change the text through the Text setter, which refreshes the display
 * before it calls Changed.
 */
namespace Kelmoria.Engine;

/// <summary>One line that the player types. It takes only characters that the font can show, and shows them literally.</summary>
public sealed class TextField : Control, IPointerTarget
{
    const float BlinkSeconds = 1f;

    double lastEdit;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Entity? Placeholder { get; init; }

    /// <summary>A child of the label, which blinks behind its text.</summary>
    public Graphic? Caret { get; init; }

    public int MaxLength { get; set; } = int.MaxValue;

    public string Text
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    } = "";

    public Action<string>? Changed { get; set; }

    /// <summary>The player pressed Enter.</summary>
    public Action<string>? Submitted { get; set; }

    public bool IsEditing => Router.Editing == this;

    static PointerRouter Router => World.Shared<UiSystem>().Router;

    public void BeginEditing()
    {
        if (Responds) (Router.Editing, lastEdit) = (this, Clock.RealNow);
    }

    public void EndEditing()
    {
        if (IsEditing) Router.Editing = null;
    }

    void IPointerTarget.OnPointerDown(Pointer pointer) => BeginEditing();

    internal void Insert(string typed)
    {
        var usable = typed.Where(character => Font.Has(character) && !char.IsControl(character));
        // Take gives nothing for a count of 0 or less, so a full field ignores typing. With a
        // MaxLength of 5 and "abc" held, typing "xyz" adds "xy".
        Text += string.Concat(usable.Take(MaxLength - Text.Length));
    }

    internal void Press(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0) Text = Text[..^1];
        if (key == Key.Delete) Text = "";
        // Editing ends before Submitted runs, so a handler can call BeginEditing to keep the field
        // in use.
        if (key is Key.Enter or Key.Escape) EndEditing();
        if (key == Key.Enter) Submitted?.Invoke(Text);
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => EndEditing();

    protected override void OnAfterFrame()
    {
        if (Caret is null) return;
        Caret.Enabled = IsEditing && (Clock.RealNow - lastEdit) % BlinkSeconds < BlinkSeconds / 2f;
        if (Caret.Enabled) Caret.Entity.LocalPosition = new(Label.TextRect.Max.X + Caret.Box.Width, Label.Box.Rect.Centre.Y, 0f);
    }

    void Show()
    {
        // Before the field runs, only the text is stored; OnEnable shows it later.
        if (!IsRunning) return;
        // Restarts the blink, so the caret is lit for the half second after a change.
        lastEdit = Clock.RealNow;
        (Label.Plain, Label.Text) = (true, Text);
        Placeholder?.Active = Text.Length == 0;
    }
}
