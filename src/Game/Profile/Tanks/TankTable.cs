/*
 * Loads the tanks from the data file and builds the stat and unlock lists over them in file order.
 * The stat list shares its sheets with the tanks' own entries.
 */
namespace Kelmoria.Game;

/// <summary>A world's own copy of the authored tanks.</summary>
public sealed class TankTable
{
    const string File = "tanks.json";

    public TankTable()
    {
        Tanks = DataFile.Load<Info[]>(File);
        // Look-ups go by name but saved keys by model, so the two must agree.
        if (Tanks.FirstOrDefault(tank => tank._tank != tank._tankModel.ToString()) is { } misnamed)
            throw DataFile.Fault(File, nameof(Info._tank), $"\"{misnamed._tank}\" is not the name of its model");
        Stats = new([.. Tanks.Select(tank => tank._tankStats)]);
        Unlocks = new([.. Tanks.Select(tank => new UnlockStatus(tank._tank, tank._tankModel))]);
    }

    public static TankTable Current => World.Shared<TankTable>();

    public IReadOnlyList<Info> Tanks { get; }
    public StatList Stats { get; }
    public UnlockList Unlocks { get; }

    /// <summary>
    /// Throws when the file has no tank of that model.
    /// </summary>
    public Info this[TankModel model] => Tanks.First(tank => tank._tankModel == model);
}
