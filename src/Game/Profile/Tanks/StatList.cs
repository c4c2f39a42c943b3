/*
 * Wraps the given sheets without copying them, so a recomputation is seen by everyone who holds
 * the same sheet.
 */
namespace Kelmoria.Game;

/// <summary>Stat sheets, found by the name of their tank.</summary>
public sealed class StatList(IReadOnlyList<Stats> tanks)
{
    public IReadOnlyList<Stats> Sheets => tanks;

    public void InitializeList()
    {
        foreach (var sheet in tanks) sheet.Initialize();
    }

    /// <summary>
    /// Renews each sheet with exactly this name; an unknown name does nothing.
    /// </summary>
    public void InitializeTank(string name)
    {
        foreach (var sheet in tanks.Where(sheet => sheet._tank == name)) sheet.Initialize();
    }

    public Stats? GetTankInfo(string name) => tanks.FirstOrDefault(sheet => sheet._tank == name);
}
