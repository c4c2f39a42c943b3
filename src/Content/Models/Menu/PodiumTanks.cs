namespace Kelmoria.Content;

/// <summary>
/// The tanks on the podium: every model on the middle spot, of which the menu shows one, and copies on the two spots behind
/// for the others. The shown ones swell part by part when a part is upgraded, and hop when the tank goes up a level.
/// </summary>
public static class PodiumTanks
{
    const float UpgradeSeconds = 0.45f, UpgradeSwell = 1.18f;
    const float LevelUpSeconds = 0.8f, LevelUpHop = 0.35f;

    /// <summary>Each part starts a little after the one before, so that the change runs through the tank.</summary>
    const float PartStagger = 0.1f;

    static readonly string[] PartNames = ["Turret", "Hull", "Tracks"];

    public static MenuTankHolder Build(Entity podium)
    {
        var models = Enum.GetValues<TankModel>();
        var holder = new MenuTankHolder();
        var shown = models.Select(TankModels.Build).ToArray();
        foreach (var tank in shown) Podium.Place(podium, tank, 0);
        holder._allTanks = shown;
        holder._allTankAnimations = [.. shown.SelectMany(Animate)];

        var standIns = new List<Entity>();
        for (var spot = 1; spot < Podium.Spots; spot++)
        {
            foreach (var model in models)
            {
                var copy = TankModels.Build(model);
                Podium.Place(podium, copy, spot);
                standIns.Add(copy);
            }
        }
        holder._standIns = [.. standIns];
        holder.SetupTank(TankModel.Vudad, true);
        return holder;
    }

    static IEnumerable<Animator> Animate(Entity tank) => PartNames.Select((name, order) =>
    {
        var part = tank.FindChild(name) ?? throw new ArgumentException($"{tank.Name} has no {name}.");
        var delay = order * PartStagger;
        var rest = part.LocalPosition;
        var animator = new Animator()
            .OneShot(MenuTankHolder.UpgradeTrigger, new Clip(delay + UpgradeSeconds)
                .During(delay, delay + UpgradeSeconds).Scale(part, 1f, UpgradeSwell, Ease.Pulse))
            .OneShot(MenuTankHolder.LevelUpTrigger, new Clip(delay + LevelUpSeconds)
                .During(delay, delay + LevelUpSeconds).Move(part, rest, rest + new Vector3(0f, LevelUpHop, 0f), Ease.Pulse)
                .During(delay, delay + LevelUpSeconds).Scale(part, 1f, UpgradeSwell, Ease.Pulse));
        return part.Add(animator);
    });
}
