using Kelmoria.Game.Tests.Avatar;
using Kelmoria.Rooms;

namespace Kelmoria.Game.Tests.Kills;

/// <summary>Players in the yard's battle on a slow line, and the hits that decide a fight between their tanks.</summary>
static class Fight
{
    public static readonly LineQuality Slow = new(Delay: 0.08, Jitter: 0.03);

    /// <summary>Spawn immunity is over 3.4 s after the tank is placed; this leaves some room.</summary>
    public const float PastImmunity = 4f;

    /// <summary>Players in one room, each with a tank in the battle; the first made the room.</summary>
    public static Player[] InBattle(Crowd crowd, int count, Action<Player>? beforeBattle = null)
    {
        var players = Enumerable.Range(1, count).Select(seed => crowd.Join(setup: Yard.Setup(seed, crowd, Slow))).ToArray();
        if (beforeBattle is not null) beforeBattle(players[0]);
        foreach (var player in players) player.Run(Net.Connect);
        crowd.Wait(1f);
        players[0].Run(() => Net.CreateRoom("yard", Yard.Options));
        crowd.Wait(1f);
        foreach (var guest in players.Skip(1))
        {
            guest.Run(() => Net.JoinRoom("yard"));
            guest.WaitFor(() => Net.InRoom, 5f, "the room");
        }
        foreach (var player in players) player.JoinsBattle();
        crowd.Wait(PastImmunity);
        return players;
    }

    /// <summary>The view id of this player's own tank.</summary>
    public static int OwnTankId(this Player player) => player.Run(() => Yard.OwnTank()!._netView!.Id);

    /// <summary>The shooter's client sends a hit from one tank on another, as a shot that landed would.</summary>
    public static void Hits(this Player shooter, int attacker, int victim, int damage) =>
        shooter.Run(() => Net.FindView(victim)!.Call("RPC_TakeDamage", Target.AllViaServer, new DamageMessage(damage, attacker, 1).Encode(), false));

    public static CharacterHealth Health(int viewId) => Net.FindView(viewId)!.Entity.Get<CharacterHealth>();

    public static (int Team1, int Team2) Score(this Player player) =>
        player.Run(() => (GamemodeController.instance!.team1Score, GamemodeController.instance.team2Score));

    /// <summary>Counts, on this client, the deaths of the tank's copy here.</summary>
    public static Func<int> CountsDeaths(this Player player, int viewId)
    {
        var deaths = 0;
        player.Run(() =>
        {
            var death = Net.FindView(viewId)!.Entity.Get<PlayerDeath>();
            death.Died.Subscribe(death, () => deaths++);
        });
        return () => deaths;
    }

    /// <summary>Gives the client the match tally, which counts its own player's kills and assists.</summary>
    public static ScoreSystem Tally(this Player player) => player.Run(() =>
    {
        var tally = new ScoreSystem();
        new Entity("Tally", tally).Spawn();
        tally.PlayerJoined(Yard.OwnTank()!.Entity);
        return tally;
    });
}
