using Kelmoria.Game.Tests.Menu;
using Kelmoria.Game.Tests.Progression;
using Kelmoria.Game.Tests.Results;

namespace Kelmoria.Game.Tests.Journey;

/// <summary>The steps of a player's way through the whole game, each taken by taps, as one would take it.</summary>
static class Journey
{
    const float LongestWay = 40f;

    /// <summary>Agrees to the privacy policy, once the splash has gone, and waits for the menu to settle.</summary>
    public static Player Consents(this Player player) =>
        player.WaitFor(() => player.CanSee("Accept"), LongestWay, "the privacy policy").Tap("Accept").InMenu();

    /// <summary>Gives the first name, and declines the notifications that the menu then offers.</summary>
    public static Player Names(this Player player, string name)
    {
        player.Sees(DialogName.Title).Press(Key.Delete).Type(name).Tap(DialogName.Confirm);
        return player.Sees("Free gold").TapAndSettle("No");
    }

    /// <summary>Goes into an offline battle, and plays on until the match has started.</summary>
    public static Player IntoOfflineBattle(this Player player) =>
        player.Tap(Matchmaking.OfflineLabel).WaitFor(() => Scenes.ActiveName == BattleScene.Name, LongestWay, "the battle")
            .WaitFor(() => GamemodeController.instance is { matchStarted: true }, LongestWay, "the start of the match");

    /// <summary>Fights the battle out to the result screen and goes back to the menu from there.</summary>
    public static Player FightsToTheEnd(this Player player)
    {
        new ScriptedPlayer(player).FightUntil(() => player.CanSee(ResultScreen.MenuLabel), ResultRoad.BattleSeconds);
        return player.UntilResults().BackToMenu().Wait(MenuPlayer.Settle);
    }

    /// <summary>What the tank panel shows of the tank it inspects, and the power behind its damage.</summary>
    public static TankSheet Sheet(this Player player) =>
        new(player.Stat("HEALTH"), player.Run(() => (int)UpgradeSystem.instance!._currentPower), player.Stat("SPEED"));

    /// <summary>What the player's own tank in the battle has, in the panel's terms.</summary>
    public static TankSheet OwnTankInBattle(this Player player) => player.Run(() =>
    {
        var own = Scenes.FindAll<NetPlayerManager>().Single(tank => tank.IsMine && !tank._NPC);
        return new TankSheet(own.Entity.Find<CharacterHealth>()!.maxHealth, own._characterPower,
            (int)(own.Entity.Find<CharacterMovement>()!.savedStartVelocity * SpeedShown));
    });

    /// <summary>The panel shows a speed in hundredths.</summary>
    const float SpeedShown = 100f;
}

/// <summary>A tank's health, power and speed, as its panel shows them.</summary>
sealed record TankSheet(int Health, int Power, int Speed);
