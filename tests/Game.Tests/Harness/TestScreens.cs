/*
 * Registers the Door and Hall scenes that the test player is tried on. Door offers a text field,
 * buttons and a slider that save what was done to Prefs, next to labels that are each unseen or
 * out of reach in a different way. PlayerTests relies on the names, sizes, offsets and child order
 * used here.
 */
namespace Kelmoria.Game.Tests.Harness;

/// <summary>Two small scenes, a door and a hall, for trying the test player on.</summary>
static class TestScreens
{
    public static void Install()
    {
        Scenes.Register("Door", Door);
        Scenes.Register("Hall", () => [new Entity("Canvas", new Canvas(), Text("Welcome", Vector2.Zero))]);
    }

    static IEnumerable<Entity> Door()
    {
        var greeting = Text("Knock first", new(0f, 300f));
        // This label displays what is typed: the field writes through it, and it is stretched
        // below to fill the field's box.
        var name = new Label { Plain = true };
        var field = new Entity("Name", new Image(), new TextField { Label = name, Submitted = typed => Prefs.SetString("Guest", typed) },
            new Entity("Text", name));
        field.Box.Size = new(400f, 80f);
        field.Box.Offset = new(0f, 150f);
        name.Entity.Box.Stretch(Anchor.BottomLeft, Anchor.TopRight);

        var enter = ButtonOf("Enter", new(0f, 0f), () => Scenes.Load("Hall"));
        var knock = ButtonOf("Knock", new(-400f, 0f), () =>
        {
            greeting.Find<Label>()!.Text = $"Come in, {field.Get<TextField>().Text}";
            AudioManager.Instance?.PlayButtonSound();
        });
        var locked = ButtonOf("Locked", new(400f, 0f), () => Prefs.SetInt("Picked", 1));
        // The curtain is larger than the Locked button, 300 by 200 against 250 by 100, and shares
        // its offset, so it catches every tap meant for the button.
        var curtain = new Entity("Curtain", new Image { CatchesPointer = true });
        curtain.Box.Size = new(300f, 200f);
        curtain.Box.Offset = locked.Box.Offset;
        var faded = Text("Whisper", new(0f, -200f));
        faded.Add(new CanvasGroup { Alpha = 0f });
        var away = Text("Far away", new(5000f, 0f));
        var shut = Text("Shut", new(0f, -300f));
        shut.Active = false;
        var bell = new Entity("Bell", new Image(), new Slider { Changed = loudness => Prefs.SetFloat("Bell", loudness) });
        bell.Box.Size = new(400f, 40f);
        bell.Box.Offset = new(0f, -420f);

        // Order matters: the curtain comes after the locked button and so lies over it, and the
        // shown texts are listed in this same order.
        return [new Entity("Canvas", new Canvas(), greeting, field, enter, knock, locked, curtain, faded, away, shut, bell)];
    }

    static Entity ButtonOf(string text, Vector2 offset, Action clicked)
    {
        // The button's entity has the suffix while its child label has the bare text as its name,
        // so the two can be told apart.
        var button = new Entity($"{text} Button", new Image(), new Button { Clicked = clicked }, Text(text, Vector2.Zero));
        button.Box.Size = new(250f, 100f);
        button.Box.Offset = offset;
        return button;
    }

    static Entity Text(string text, Vector2 offset)
    {
        var label = new Entity(text, new Label { Text = text });
        label.Box.Size = new(600f, 60f);
        label.Box.Offset = offset;
        return label;
    }
}
