using System.Collections.Frozen;

namespace Kelmoria.Game;

public sealed partial class Notifications
{
    public const int NotEnoughResources = 3;
    public const int NoKeys = 8;
    public const int NotEnoughCoins = 10;
    public const int NameTooShort = 11;
    public const int NotEnoughTraining = 13;
    public const int TutorialLocksTank = 16;
    public const int SlotIsEmpty = 17;

    const float FloatingSeconds = 1.8f;
    const float WelcomeSeconds = 3f;

    /// <summary>The messages that come and go by themselves, by their numbers.</summary>
    static readonly FrozenDictionary<int, string> FloatingTexts = new Dictionary<int, string>
    {
        [NotEnoughResources] = "Not enough resources!",
        [NoKeys] = "Open chests to find keys!",
        [NotEnoughCoins] = "Not enough Coins!",
        [NameTooShort] = "Name too short!",
        [NotEnoughTraining] = "Not enough training!",
        [TutorialLocksTank] = "Finish tutorial to Unlock Vizevu",
        [SlotIsEmpty] = "Slot is Empty",
    }.ToFrozenDictionary();

    /// <summary>Where the short texts appear.</summary>
    public required Entity menuCanvas;

    public required Template floatingTextObject;
    public Template? expandingTextObject;

    /// <summary>A message that rises and goes, after a little longer when it welcomes somebody.</summary>
    public void ShowFloatingText(string message) =>
        Show(floatingTextObject, message, message.Contains("Welcome", StringComparison.Ordinal) ? WelcomeSeconds : FloatingSeconds);

    public void ShowExpandingText(string message)
    {
        if (expandingTextObject is { } template) Show(template, message, FloatingSeconds);
    }

    // Several can be shown at once: each copy goes by itself, even if the menu is left before then.
    void Show(Template template, string message, float seconds)
    {
        var copy = template.Build();
        copy.Active = false;
        menuCanvas.Add(copy);
        if (copy.FindBelow<Label>() is { } label) label.Text = message;
        copy.Active = true;
        copy.Destroy(seconds);
    }
}
