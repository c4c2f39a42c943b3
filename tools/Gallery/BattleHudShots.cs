using Kelmoria.Game;
using Kelmoria.Multiplayer;

namespace Kelmoria.Gallery;

/// <summary>
/// The HUD in the game's own offline battle in the forest: a fight with two enemies brought up close, the double kill that
/// follows, the board of kills opened, the player's own tank destroyed with the countdown to the next, and sudden death on a tied clock.
/// </summary>
static class BattleHudShots
{
    const float Patience = 30f;
    const float Close = 4f, Apart = 1.8f;
    const float FightSeconds = 0.2f;
    const float ImmunitySeconds = 4f;
    static readonly Vector3 FightAt = new(-7f, 0f, 0f);
    const int Lethal = 100_000, Scratch = 180, Wound = 150;

    public static PlayerSetup Setup(Vector2 screen) => new()
    {
        ScreenSize = screen,
        Seed = 3,
        Save = save => save.Launched().Int(PrivacyPolicy.PrivacyPolicyKey, 1).Name("Mira"),
    };

    public static readonly Shot[] All =
    [
        new("hud-fight", Fight),
        new("hud-announcement", DoubleKill),
        new("hud-scores", player => player.Tap(HudScoreboard.ButtonName).Wait(Motion.PopSeconds + 0.2f)),
        new("hud-dead", Destroyed),
        new("hud-sudden-death", SuddenDeath),
    ];

    static void Fight(Player player)
    {
        player.WaitFor(() => Scenes.ActiveName == MenuScene.Name, Patience, "the menu").Wait(1f);
        player.Tap(Matchmaking.OfflineLabel);
        player.WaitFor(() => GamemodeController.instance is { matchStarted: true }, Patience, "the start").Wait(ImmunitySeconds);
        player.Run(() =>
        {
            // Out of the base, on the open ground before the middle; team 1's driving camera looks east.
            var own = OwnTank()!.Entity;
            own.Position = FightAt;
            var enemies = Enemies().Take(2).ToArray();
            for (int i = 0; i < enemies.Length; i++)
            {
                enemies[i].Entity.Position = FightAt + Vector3.Right * Close + Vector3.Forward * ((i - 0.5f) * 2f * Apart);
                enemies[i].Entity.LookAt(FightAt);
            }
        });
        player.Wait(1.6f).Run(() =>
        {
            var own = OwnTank()!._netView!.Id;
            var enemies = Enemies().Take(2).ToArray();
            Hit(own, enemies[0]._netView!.Id, Scratch);
            Hit(enemies[0]._netView!.Id, own, Wound);
        });
        player.Wait(FightSeconds);
    }

    static void DoubleKill(Player player)
    {
        player.Run(() =>
        {
            int own = OwnTank()!._netView!.Id;
            foreach (var enemy in Enemies().Take(2).ToArray()) Hit(enemy._netView!.Id, own, Lethal);
        });
        player.WaitFor(() => player.CanSee(MessageFeed.BannerText(AnnouncementEvent.MultiKillTwo)), 8f, "the double kill").Wait(0.5f);
    }

    static void Destroyed(Player player)
    {
        player.Tap(HudScoreboard.ButtonName).Wait(6f).Run(() =>
        {
            var own = OwnTank()!;
            Hit(own._netView!.Id, Enemies().First()._netView!.Id, Lethal);
        });
        player.Wait(2f);
    }

    static void SuddenDeath(Player player)
    {
        player.WaitFor(() => OwnTank() is not null, 12f, "the next tank").Wait(1f).Run(() =>
        {
            // The bots hold their fire, or the first kill of sudden death would end the match before its banner is up.
            foreach (var bot in Scenes.FindAll<AIBehaviour>()) bot.Enabled = false;
            var match = GamemodeController.instance!;
            match.team1Score = match.team2Score = Math.Max(match.team1Score, match.team2Score);
            match.scoreboardTimer?.Stop();
            match.scoreboardTimer = match.scoreboard!.Start(match.scoreboard.GameTimer(1f));
        });
        player.WaitFor(() => BannerShown(AnnouncementEvent.SuddenDeath), 20f, "the sudden-death banner").Wait(0.5f);
    }

    /// <summary>A banner of the message feed, rather than the score panel's own notice of the same words.</summary>
    static bool BannerShown(AnnouncementEvent announcement) =>
        Scenes.FindAll<AnouncementElement>().Any(banner => banner._announcementText is { Entity.IsActive: true } text && text.Text == MessageFeed.BannerText(announcement));

    static NetPlayerManager? OwnTank() =>
        Scenes.FindAll<NetPlayerManager>().FirstOrDefault(tank => tank is { IsMine: true, _NPC: false } && tank._characterHealth is { isAlive: true });

    /// <summary>The other side's tanks that are alive, the sturdiest first, so that a shot or two does not end them.</summary>
    static IEnumerable<NetPlayerManager> Enemies() =>
        Scenes.FindAll<NetPlayerManager>().Where(tank => tank.teamID != GamemodeController.instance!.localPlayerTeam && tank._characterHealth is { isAlive: true })
            .OrderByDescending(tank => tank._characterHealth!.maxHealth);

    static void Hit(int victim, int attacker, int damage) =>
        Net.FindView(victim)!.Call("RPC_TakeDamage", Target.AllViaServer, new DamageMessage(damage, attacker, 1).Encode(), false);
}
