/*
 * Checks how a themed button looks, sounds and acts when pressed, on a small screen with one
 * usable and one locked button. Each button's action writes a saved number, so a test can tell
 * from the saves whether and how often it ran. The label's parent is the face that moves, and its
 * height on the screen is compared with its resting height.
 */
namespace Kelmoria.Game.Tests.Screens;

public sealed class ButtonTests
{
    static readonly PlayerSetup OnATestScreen = new() { Install = Install };

    static void Install()
    {
        ThemeSprites.Register();
        Scenes.Register("Buttons", () =>
        [
            SoundBanks.Manager(),
            Widgets.Screen(
                "Canvas",
                0,
                Widgets.Row(
                    Widgets.Button("Fire", Theme.Yellow, () => Prefs.SetInt("Fired", Prefs.GetInt("Fired") + 1), sound: "BUTTONPRESS"),
                    Locked())),
        ]);
    }

    static Entity Locked()
    {
        var button = Widgets.Button("Locked", Theme.Blue, () => Prefs.SetInt("Unlocked", 1));
        button.Get<Button>().Interactable = false;
        return button;
    }

    [Fact]
    public void A_pressed_button_sinks_into_its_lip_clicks_once_and_rises_again()
    {
        using var player = Player.Start(OnATestScreen).Frame();
        var face = player.Find("Fire").Parent!;
        var resting = player.Run(() => face.Box.ScreenRect.Y);
        var at = player.PlaceOf("Fire");

        // Press and release are sent separately, as a tap would be over before the held face could
        // be measured.
        player.Run(() => World.Shared<InputFeed>().PressPointer(Pointer.Mouse, at));
        player.Wait(0.2f);
        // A smaller Y is lower on the screen; half the lip is enough to prove the movement.
        Assert.True(player.Run(() => face.Box.ScreenRect.Y) < resting - Theme.Lip / 2f, "the face sinks while held");

        player.Run(() => World.Shared<InputFeed>().ReleasePointer(Pointer.Mouse, at));
        player.Wait(0.2f);
        Assert.Equal(resting, player.Run(() => face.Box.ScreenRect.Y), 0.01f);
        Assert.Equal(1, player.Prefs.Int("Fired"));
        Assert.Equal(["BUTTONPRESS"], player.Sounds);
    }

    [Fact]
    public void A_button_that_cannot_be_used_neither_sinks_nor_acts()
    {
        using var player = Player.Start(OnATestScreen).Frame();
        var face = player.Find("Locked").Parent!;
        var resting = player.Run(() => face.Box.ScreenRect.Y);

        player.Tap("Locked");

        Assert.Equal(resting, player.Run(() => face.Box.ScreenRect.Y), 0.01f);
        // The key is written only by the locked button's action, so its absence proves that the
        // action never ran.
        Assert.False(player.Prefs.Has("Unlocked"));
    }
}
