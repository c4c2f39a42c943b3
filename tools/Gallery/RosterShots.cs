using Kelmoria.Game;

namespace Kelmoria.Gallery;

/// <summary>The tank screens of the menu, from a player with a little saved up: the roster, a tank's panel and its abilities.</summary>
static class RosterShots
{
    /// <summary>The smallest screen that the interface is laid out for.</summary>
    public static readonly Vector2 Small = new(960f, 540f);
    public static readonly Vector2 Square = new(1024f, 768f), Wide = new(2560f, 1080f);

    const float Settle = 1.2f;
    const float Patience = 30f;

    /// <summary>When the tank's parts stand highest in the level-up hop, and the first stat counts up.</summary>
    const float LevelUpPeak = 0.45f;

    public static PlayerSetup Setup(Vector2 screen) => new()
    {
        ScreenSize = screen,
        Save = save => save.Launched().Int(PrivacyPolicy.PrivacyPolicyKey, 1).Name("Kestrel").Coins(2400).Gems(120)
            .Parts(34, 12, 21).Int("Vudad" + SaveLoadManager.tankExperience, 260).Int("Vudad" + SaveLoadManager.tankLevel, 2)
            .Int("Vudad" + SaveLoadManager.turretLevel, 3).Trophies(TankModel.Vudad, 240)
            .Int("Deroduv" + SaveLoadManager.turretUnlocked, 1),
    };

    public static readonly Shot[] All =
    [
        new("roster-menu", player => player.WaitFor(() => player.Scene == MenuScene.Name, Patience, "the menu").Wait(Settle * 2f)),
        new("roster-selection", player => player.Tap(RosterMenu.PodiumTapName).Wait(Settle)),
        new("roster-inspection", player => player.Tap("Inspect Vudad").Wait(Settle)),
        new("roster-level-up", player => player.Tap("Level Up Button").Wait(LevelUpPeak)),
        new("roster-new-ability", player => player.WaitFor(() => player.CanSee("New Ability Unlocked"), Patience, "the new ability")
            .Wait(Settle / 2f)),
        new("roster-abilities", player => player.Wait(LevelUpPopup.ShownSeconds).Tap(TankPanelScreen.AbilitiesLabel).Wait(Settle)),
        new("roster-ability-info", player => player.Tap("Slot 3").Tap(AbilityScreen.InfoLabel).Wait(Settle)),
        new("roster-locked-tank", player => player.Tap("Close").Tap(RosterScreen.BackLabel).Wait(Settle).Tap(RosterScreen.BackLabel)
            .Wait(Settle).Tap("Inspect Deroduv").Wait(Settle)),
    ];
}
