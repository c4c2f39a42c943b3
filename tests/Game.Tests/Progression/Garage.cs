using System.Globalization;
using Kelmoria.Game.Tests.Lobby;
using Kelmoria.Game.Tests.Menu;

namespace Kelmoria.Game.Tests.Progression;

/// <summary>Players in the menu with something saved up, who go to their tanks by tapping the one on the podium.</summary>
static class Garage
{
    /// <summary>Long enough for any upgrade's count-up and pauses to run out.</summary>
    public const float ActionSeconds = 6f;

    public static Player Enter(Action<SaveFile> save) => LobbyMenu.InMenu(Player.Start(LobbyMenu.Setup("Mira", seed: 1, also: save)));

    /// <summary>Opens the roster and the panel of one of its tanks.</summary>
    public static Player Inspect(this Player player, TankModel tank) =>
        player.Tap(RosterMenu.PodiumTapName).Wait(MenuPlayer.Settle).Tap($"Inspect {tank}").Wait(MenuPlayer.Settle);

    public static Player Upgrade(this Player player, Part part) =>
        player.Tap($"{part.ToString().ToUpperInvariant()} Button").Wait(ActionSeconds);

    public static int Level(this Player player, TankModel tank, string suffix = "_TANK_LEVEL") => player.Prefs.Int(tank + suffix, 1);

    public static int Parts(this Player player, Part part) => player.Prefs.Int(part.ToString().ToUpperInvariant() + "_PARTS");

    /// <summary>The number that a stat of the tank panel shows.</summary>
    public static int Stat(this Player player, string stat) =>
        int.Parse(player.Run(() => player.Find($"{stat} Stat").FindChild("Value")!.Get<Label>().ShownText), CultureInfo.InvariantCulture);
}
