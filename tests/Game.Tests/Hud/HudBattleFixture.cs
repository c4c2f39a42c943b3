using Kelmoria.Game.Tests.Lobby;
using Kelmoria.Rooms;

namespace Kelmoria.Game.Tests.Hud;

/// <summary>Two players of the whole game who press battle together and fight it out in the forest arena, bots filling the sides.</summary>
static class HudBattleFixture
{
    public const string Host = "Mira", Guest = "Tomas";

    /// <summary>Both players in the battle scene, the host the room's master; with <paramref name="started"/> the match is under way.</summary>
    public static (Player Host, Player Guest) InBattle(Crowd crowd, bool started = true)
    {
        var host = crowd.Enter(Host, seed: 1);
        var guest = crowd.Enter(Guest, seed: 2);
        foreach (var player in new[] { host, guest })
        {
            player.ExpectError("RPC_LobbyLocked!").ExpectError("has lef the game").ExpectError("Replaicing left player").ExpectError("Adding Bot player");
            player.Tap(Matchmaking.BattleLabel).Wait(0.3f);
        }
        host.WaitFor(() => host.Scene == LobbyMenu.Battle && guest.Scene == LobbyMenu.Battle, 20f, "both in the battle");
        if (started) host.WaitFor(() => Started(host) && Started(guest), 20f, "the start everywhere");
        return (host, guest);
    }

    /// <summary>A tank is immune for a while after it appears.</summary>
    public const float PastImmunity = 4f;

    static bool Started(Player player) => player.Run(() => GamemodeController.instance is { matchStarted: true });

    /// <summary>This client's own tank, once it has one.</summary>
    public static NetPlayerManager? OwnTank() =>
        Scenes.FindAll<NetPlayerManager>().FirstOrDefault(tank => tank is { IsMine: true, _NPC: false } && tank._characterHealth is { isAlive: true });

    public static int OwnTankId(this Player player) => player.WaitFor(() => OwnTank() is not null, 10f, "a tank").Run(() => OwnTank()!._netView!.Id);

    /// <summary>The view of a bot's tank of the other side that is still alive, as its master sees it.</summary>
    public static int EnemyBotId(this Player player) =>
        player.Run(() => Scenes.FindAll<NetPlayerManager>()
            .First(tank => tank._NPC && tank.teamID != GamemodeController.instance!.localPlayerTeam && tank._characterHealth is { isAlive: true })._netView!.Id);

    /// <summary>Puts a tank right beside another, where it can be seen.</summary>
    public static void Beside(this Player player, int viewId, int otherId) =>
        player.Run(() => Net.FindView(viewId)!.Entity.Position = Net.FindView(otherId)!.Entity.Position + new Vector3(3f, 0f, 0f));

    public static string NameOf(this Player player, int viewId) => player.Run(() => AvatarData.From(Net.FindView(viewId)!.Data)!.DisplayName);

    /// <summary>The shooter's client sends a hit from one tank on another, as a shot that landed would.</summary>
    public static void Hits(this Player shooter, int attacker, int victim, int damage) =>
        shooter.Run(() => Net.FindView(victim)!.Call("RPC_TakeDamage", Target.AllViaServer, new DamageMessage(damage, attacker, 1).Encode(), false));

    /// <summary>The kill lines shown on this client, as slayer and victim.</summary>
    public static (string Slayer, string Victim)[] FeedLines(this Player player) => player.Run(() =>
        Scenes.FindAll<KillFeedElement>().Where(line => line.Entity.IsActive)
            .Select(line => (line._killFeedSlayerText!.Text, line._killFeedVictimText!.Text)).ToArray());

    public static void CutsLine(this Player player) => player.Run(() => ((MemoryLine)World.Current.Find<ITransport>()!).IsCut = true);
}
