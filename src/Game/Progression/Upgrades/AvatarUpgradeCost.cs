namespace Kelmoria.Game;

/// <summary>The price list of tank progression, one row for each tank level, which serves every tank alike.</summary>
public sealed class AvatarUpgradeCost : Component
{
    public const string File = "costs.json";

    /// <summary>Tank levels 1 to 15 each read a row; the top one only for its level.</summary>
    public const int LeastRows = 15;

    public List<UpgradeCostObject> UpgradeCosts = [];

    /// <summary>The authored rows, checked to cover every level that is looked up.</summary>
    public static List<UpgradeCostObject> Authored()
    {
        var rows = DataFile.Load<List<UpgradeCostObject>>(File);
        if (rows.Count < LeastRows) throw DataFile.Fault(File, "$", $"{rows.Count} rows, fewer than the {LeastRows} tank levels");
        if (rows.Select((row, at) => (row, at)).FirstOrDefault(pair => pair.row.level != pair.at + 1) is { row: not null } misplaced)
            throw DataFile.Fault(File, $"[{misplaced.at}].{nameof(UpgradeCostObject.level)}", $"{misplaced.row.level} is not {misplaced.at + 1}");
        return rows;
    }

    /// <summary>The row of that index, or the nearest one, so that a saved level out of range still finds a price.</summary>
    public UpgradeCostObject Row(int index) => UpgradeCosts[Math.Clamp(index, 0, UpgradeCosts.Count - 1)];
}
