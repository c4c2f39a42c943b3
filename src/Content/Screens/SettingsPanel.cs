/*
 * Builds the settings dialog around a SettingsMenu component that does the actual work. The
 * constructor creates the menu first, because the buttons bind to its methods, and then passes the
 * finished labels, images and switch looks back into its fields. Switch builds the music and sound
 * rows alike and returns their changeable pieces through out parameters. Only when the dialog is
 * complete is the menu added to its entity.
 */
namespace Kelmoria.Content;

/// <summary>"Settings Panel": the music and sound switches, the name, the account, the help site's pages, and the way back.</summary>
public sealed class SettingsPanel
{
    public const string Name = "Settings Panel";
    public const string Title = "Settings";
    /// <summary>
    /// The two switch names identify the button entities and are not shown; the visible captions
    /// are passed separately to Switch.
    /// </summary>
    public const string MusicSwitch = "Music Switch";
    public const string SoundSwitch = "Sound Switch";
    public const string ChangeName = "Change name";
    public const string Support = "Support";
    public const string Privacy = "Privacy";
    public const string Back = "Back";

    const float CaptionWidth = 220f;
    const float SwitchWidth = 300f;
    const float WideButton = 560f;
    const float HalfButton = 340f;
    const float StatusWidth = 300f;
    const float StateWidth = 100f;
    static readonly Vector2 SlideFrom = new(0f, -80f);

    /// <summary>Low enough that the banner over the panel stays clear of the wallet.</summary>
    static readonly Vector2 BelowTopBar = new(0f, -50f);

    public SettingsPanel()
    {
        // The word not in force stays readable, as white at 45 percent opacity.
        Menu = new SettingsMenu { onSprite = SpriteLibrary.Get("check"), offSprite = SpriteLibrary.Get("close"), _onColor = Theme.Text, _offColor = Colour.Hex(0xFFFFFF, 0.45f) };
        var menu = Menu;
        var status = Widgets.Value("Account Status", out var statusText, new(StatusWidth, Theme.ButtonHeight), Theme.NoteText);
        // The sign-in label is only the starting text; the menu keeps the label and the button, so
        // it can change both as the connection changes.
        var account = Widgets.Button(SettingsMenu.SignInLabel, Theme.Blue, menu.LogToGameServices, HalfButton);
        (menu.gameServicesConnectionText, menu.gameServicesButtonText, menu.gameServicesConnectButton) =
            (statusText, account.FindBelow<Label>(), account);

        // The out arguments write straight into the menu's fields while the rows are being made,
        // so both switches are wired before the dialog itself exists.
        Entity = Widgets.Dialog(
            Title,
            Switch("Music", "music", MusicSwitch, menu.ChangeMusicSetting, out menu.musicButtonImage, out menu.musicOnText, out menu.musicOffText,
                out menu.musicSwitchLook),
            Switch("Sound", "sound", SoundSwitch, menu.ChangeSoundSetting, out menu.soundButtonImage, out menu.soundOnText, out menu.soundOffText,
                out menu.soundSwitchLook),
            Widgets.Row(
                Widgets.Button(ChangeName, Theme.Blue, menu.ChangeNameButtonPressed, HalfButton),
                Widgets.Button(Support, Theme.Blue, menu.OpenHelp, HalfButton),
                Widgets.Button(Privacy, Theme.Blue, menu.OpenPrivacyPolicy, HalfButton)),
            Widgets.Row(status, account),
            Widgets.Button(Back, Theme.Yellow, () => menu.CallMainMenuAnimator(MainMenuUI.MenuPanel), WideButton));
        Entity.Name = Name;
        // Moves the inner panel alone, leaving the dialog's root in place. The child must be
        // called "Panel", or this throws.
        Entity.FindChild("Panel")!.Box.Offset = BelowTopBar;
        Entity.Add(menu);
        MenuCanvas.Slides(Entity, "Settings", SlideFrom);
    }

    public Entity Entity { get; }
    public SettingsMenu Menu { get; }

    // A caption, then a wide button whose face shows a tick or a cross and the words on and off, the one that holds the brighter;
    // the button is green while on and grey while off.
    static Entity Switch(string caption, string icon, string name, Action flip, out Image? face, out Label? on, out Label? off,
        out Action<bool>? look)
    {
        // The button starts green with a tick whatever the saved setting is, until the menu
        // applies the look and the face.
        var button = Widgets.Button("", Theme.Green, flip, SwitchWidth);
        var (faceImage, lipImage) = (button.FindChild("Face")!.Get<Image>(), button.FindChild("Lip")!.Get<Image>());
        // Face and lip are coloured together from the same choice, so the lip always matches its
        // face.
        look = isOn => (faceImage.Colour, lipImage.Colour) = (isOn ? Theme.Green : Theme.Grey, Theme.LipOf(isOn ? Theme.Green : Theme.Grey));
        button.Name = name;
        var top = button.FindChild("Face")!;
        // The button's own label is empty and would share the face with the row added below, so it
        // is switched off.
        top.FindChild("Label")!.Active = false;
        var mark = Widgets.Icon("check", Theme.IconSize * 0.7f);
        face = mark.Get<Image>();
        // The height leaves out the lip, because the words sit on the face only. Equal widths for
        // both words keep the row steady.
        var onText = Widgets.Value("On", out var onLabel, new(StateWidth, Theme.ButtonHeight - Theme.Lip), Theme.BodyText);
        var offText = Widgets.Value("Off", out var offLabel, new(StateWidth, Theme.ButtonHeight - Theme.Lip), Theme.BodyText);
        (onLabel.Text, offLabel.Text, on, off) = ("ON", "OFF", onLabel, offLabel);
        top.Add(Widgets.Row(mark, onText, offText).Pinned(Anchor.Centre, Vector2.Zero));

        // A fixed width with left-aligned text lines up the switches of both rows, however long
        // their captions are.
        var label = Widgets.Value(caption, out var captionLabel, new(CaptionWidth, Theme.ButtonHeight));
        (captionLabel.Text, captionLabel.Align) = (caption, Anchor.Left);
        return Widgets.Row(Widgets.Icon(icon), label, button);
    }
}
