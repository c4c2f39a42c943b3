/*
 * Starts a new player for each screen size and takes it through the same list of views. Each view
 * is opened, left to settle, drawn and written as a PNG, and then Home puts it away. Because of
 * that return, a view doesn't build on the one before it, unlike the shots in the other lists, and
 * can be added or moved freely so long as Home can close it.
 */
using Kelmoria.Desktop.Rendering;
using Kelmoria.Game;

namespace Kelmoria.Gallery;

/// <summary>Every panel and dialog of the menu, each on the screens that the menu has to fit, from 960 × 540 to 21:9.</summary>
static class MenuShots
{
    const float Settle = 1.2f;
    const float Patience = 30f;

    public static readonly Vector2[] Screens = [new(1920f, 1080f), new(960f, 540f), new(1024f, 768f), new(2560f, 1080f)];

    /// <summary>What to reach from the menu with nothing open, and how to put it away again.</summary>
    static readonly (string Name, Action<Player> Open)[] Views =
    [
        ("menu", _ => { }),
        ("menu-name", player => Show(player, Notifications.NameDialog)),
        ("menu-settings", player => player.Tap(MenuBattlePanel.SettingsButton)),
        ("menu-rename", player => player.Tap(MenuBattlePanel.SettingsButton).Wait(Settle).Tap(SettingsPanel.ChangeName)),
        ("menu-quit", player => player.Press(Key.Escape)),
        ("menu-opt-in", player => Show(player, Notifications.NotificationOptIn)),
        ("menu-no-coins", player => Show(player, Notifications.NotEnoughCoinsDialog)),
        ("menu-no-parts", player => Show(player, Notifications.NotEnoughParts)),
        ("menu-connection-lost", player => Show(player, Notifications.ConnectionLost)),
        ("menu-server-lost", player => Show(player, Notifications.ServerLost)),
        ("menu-floating-text", player => Show(player, Notifications.NotEnoughResources)),
    ];

    /// <summary>
    /// Writes one picture for each view on each screen, 11 × 4 = 44 in all, under names such as
    /// menu-quit-960x540.png.
    /// </summary>
    public static void Photograph(WorldRenderer renderer, string folder)
    {
        foreach (var screen in Screens)
        {
            // Wide letters and long numbers in the save make the texts take up much room, which
            // shows whether they still fit on the small screens.
            using var player = Player.Start(new PlayerSetup
            {
                ScreenSize = screen,
                Save = save => save.Launched().Int(PrivacyPolicy.PrivacyPolicyKey, 1).Name("Wwwwwwwwwwww").Coins(999999).Gems(999999)
                    .Trophies(TankModel.Vudad, 99999),
            });
            player.WaitFor(() => player.Scene == MenuScene.Name, Patience, "the menu").Wait(Settle);
            foreach (var (name, open) in Views)
            {
                open(player);
                player.Wait(Settle);
                renderer.Draw(player.World, screen);
                var file = Path.Combine(folder, $"{name}-{screen.X}x{screen.Y}.png");
                File.WriteAllBytes(file, player.Run(ScreenCapture.Png));
                Console.WriteLine(file);
                Home(player);
            }
        }
    }

    /// <summary>
    /// Raises the notification directly, without bringing about the lost connection or the empty
    /// wallet that it tells of.
    /// </summary>
    static void Show(Player player, int number) => player.Run(() => Notifications.instance!.NotificationSetup(number));

    // Puts away whatever is open, so that every view starts from the battle panel.
    static void Home(Player player)
    {
        player.Run(() =>
        {
            Notifications.instance!.CloseNotification();
            Notifications.instance.nameChangePopup.Active = false;
            // Asks for the battle panel only when the animator doesn't already have it set, as
            // after a view that left the panel alone.
            if (!MainMenuUI.instance!._MasterAnimator!.GetBool(MainMenuUI.MenuPanel)) MainMenuUI.instance.MasterAnimator(MainMenuUI.MenuPanel);
        });
        // Lets the closing play out, so that it isn't caught in the next view's picture.
        player.Wait(Settle);
    }
}
