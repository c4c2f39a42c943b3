using Kelmoria.Game;
using Kelmoria.Multiplayer;

namespace Kelmoria.Gallery;

/// <summary>
/// The fight as a player sees it in the forest arena, offline against bots that have been told to hold still: the gun's lock-on
/// on an enemy, its shell in flight, the wreck it leaves, and the player's own tank rising from its spawn column; then, with the
/// heavy tank, the drawn arc of its lobbed shell and the shell's burst.
/// </summary>
static class BattleShots
{
    /// <summary>The driving camera sees this far ahead of the tank.</summary>
    const float EnemyAhead = 5f;

    const float LobbedAhead = 9.6f;

    /// <summary>The lobbed shell flies farther than the driving camera sees: these pictures are taken from higher up behind.</summary>
    static readonly Vector3 HighBehind = new(-5f, 8f, 0f);
    const float Patience = 60f;

    public static PlayerSetup CannonSetup(Vector2 screen) => Setup(TankModel.Vudad, screen);

    public static PlayerSetup MortarSetup(Vector2 screen) => Setup(TankModel.Razarad, screen);

    static PlayerSetup Setup(TankModel tank, Vector2 screen) => new()
    {
        Seed = 5,
        ScreenSize = screen,
        Save = save => save.Launched().Int(PrivacyPolicy.PrivacyPolicyKey, 1).Name("Mira")
            .Int(SaveLoadManager.validTankIndex, (int)tank).String(SaveLoadManager.validTankName, tank.ToString())
            .String(SaveLoadManager.validTankResource, tank.ToString()),
    };

    public static readonly Shot[] Cannon =
    [
        new("battle-lock-on", player => Ahead(InBattle(player, TankModel.Vudad), EnemyAhead).Wait(0.28f)),
        new("battle-shell", player => player.WaitFor(() => Gun(player).ammoCount < 4, 1f, "the first shot").Wait(0.12f)),
        new("battle-wreck", player => player.WaitFor(() => !Enemy(player).Get<CharacterHealth>().isAlive, 12f, "the kill").Wait(0.3f)),
        new("battle-spawn", player => Respawn(player).Wait(1.1f)),
    ];

    public static readonly Shot[] Mortar =
    [
        new("battle-arc", player => InBattle(player, TankModel.Razarad).Wait(0.5f)),
        new("battle-arc-high", player => HighUp(player.Frame())),
        new("battle-lobbed-shell", player => HighUp(Ahead(player, LobbedAhead).WaitFor(() => Gun(player).ammoCount < 2, 2f, "the lob").Wait(0.35f))),
        new("battle-explosion", player => HighUp(player.Wait(0.42f))),
    ];

    static Player InBattle(Player player, TankModel tank)
    {
        player.WaitFor(() => Scenes.ActiveName == MenuScene.Name, Patience, "the menu").Wait(1f);
        player.ExpectError("RPC_LobbyLocked!").ExpectError("has lef the game").ExpectError("Replaicing left player").ExpectError("Adding Bot player");
        player.Tap(Matchmaking.OfflineLabel);
        player.WaitFor(() => GamemodeController.instance is { matchStarted: true }, Patience, "the match");
        player.Run(() =>
        {
            foreach (var brain in Scenes.FindAll<AIBehaviour>().ToArray()) brain.Destroy();
            // What the menu's ability list hands over, the tank's first gun, where it has not.
            if (Own().Get<PlayerAbilities>().basicAttackAbility is null)
            {
                PlayerInfo.instance.abilities = [AbilityTable.Current[tank][0]];
                Own().Get<PlayerAbilities>().RespawnSetup();
            }
        });
        return player.Wait(1f);
    }

    static Entity Own() => GamemodeController.instance!._localPlayerTransform!;

    static LookAtAutoFire Gun(Player player) => player.Run(() => Own().Get<LookAtAutoFire>());

    /// <summary>The enemy that the pictures follow, once it has been put in front of the player.</summary>
    static Entity? enemy;

    static Entity Enemy(Player player) => enemy ?? throw new InvalidOperationException("No enemy was put ahead yet.");

    static Player Ahead(Player player, float distance)
    {
        enemy = player.Run(() =>
        {
            var tank = GamemodeController.instance!.team2PlayerObjects.First()!;
            tank.Position = Own().Position + Camera.Main!.Entity.Forward.Flat.Normalized * distance;
            return tank;
        });
        return player;
    }

    /// <summary>Lifts the picture's camera above and behind the tank, looking down the way it aims.</summary>
    static Player HighUp(Player player)
    {
        player.Run(() =>
        {
            var camera = Camera.Main!.Entity;
            var ahead = camera.Forward.Flat.Normalized;
            var tank = Own().Position;
            camera.Position = tank + ahead * HighBehind.X + Vector3.Up * HighBehind.Y;
            camera.LookAt(tank + ahead * (LobbedAhead * 0.6f));
        });
        return player;
    }

    /// <summary>The player's own tank is destroyed and comes back at its spawn spot.</summary>
    static Player Respawn(Player player)
    {
        var own = player.Run(() =>
        {
            var tank = Own();
            tank.Get<CharacterHealth>().Invulnerable(false);
            return tank;
        });
        player.Wait(0.1f).Run(() => own.Get<NetView>().Call("RPC_TakeDamage", Target.AllViaServer,
            new DamageMessage(10000, Enemy(player).Get<NetView>().Id, 1).Encode(), false));
        return player.WaitFor(() => GamemodeController.instance!._localPlayerTransform != own
            && GamemodeController.instance._localPlayerTransform.Exists(), 15f, "the new tank");
    }
}
