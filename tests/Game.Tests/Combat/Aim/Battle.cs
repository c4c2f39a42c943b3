namespace Kelmoria.Game.Tests.Combat.Aim;

/// <summary>
/// A player of the whole game in an offline battle in the forest arena, once the match has started, with the tank's first gun and the bots' brains
/// taken out so that every tank stays where a test puts it.
/// </summary>
static class Battle
{
    public static Player Start(TankModel tank = TankModel.Vudad)
    {
        var player = Player.Start(new PlayerSetup
        {
            Seed = 1,
            Save = save => save.Launched().Int(PrivacyPolicy.PrivacyPolicyKey, 1).Name("Mira")
                .Int(SaveLoadManager.validTankIndex, (int)tank).String(SaveLoadManager.validTankName, tank.ToString())
                .String(SaveLoadManager.validTankResource, tank.ToString()),
        });
        player.WaitFor(() => Scenes.ActiveName == MenuScene.Name, 30f, "the menu").Wait(1f);
        player.ExpectError("Adding Bot player").Tap(Matchmaking.OfflineLabel);
        player.WaitFor(() => GamemodeController.instance is { matchStarted: true }, 40f, "the match to start");
        player.Run(() =>
        {
            foreach (var brain in Scenes.FindAll<AIBehaviour>().ToArray()) brain.Destroy();
            // What the menu's ability list hands over, the tank's first gun, where it has not.
            if (Own(player).Get<PlayerAbilities>().basicAttackAbility is null)
            {
                PlayerInfo.instance.abilities = [AbilityTable.Current[tank][0]];
                Own(player).Get<PlayerAbilities>().RespawnSetup();
            }
        });
        return player;
    }

    public static Entity Own(Player player) => player.Run(() => GamemodeController.instance!._localPlayerTransform!);

    public static LookAtAutoFire Gun(Player player) => player.Run(() => Own(player).Get<LookAtAutoFire>());

    /// <summary>An enemy tank, put this far ahead of the player's gun.</summary>
    public static Entity EnemyAhead(Player player, float distance) => player.Run(() =>
    {
        var own = Own(player);
        var match = GamemodeController.instance!;
        var enemies = match.team1PlayerObjects.Contains(own) ? match.team2PlayerObjects : match.team1PlayerObjects;
        var enemy = enemies.First()!;
        var ahead = Camera.Main!.Entity.Forward.Flat.Normalized;
        enemy.Position = own.Position + ahead * distance;
        return enemy;
    });
}
