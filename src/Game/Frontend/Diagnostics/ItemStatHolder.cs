namespace Kelmoria.Game;

/// <summary>One row of an item's stats, filled from a line of commas: icon, name, change and an optional decimal part.</summary>
public sealed class ItemStatHolder : Component
{
    const int DecimalsPart = 3;

    public Entity? statPanelOne, statPanelTwo, statPanelThree;
    public Label? statIconText, statNameText, statChangeText;

    public void InitializeStatHolder(string itemStatDescriptionLine)
    {
        Log.Info($"Initializing item stat description with {itemStatDescriptionLine}");
        var parts = itemStatDescriptionLine.Split(',');
        statIconText?.Text = SpriteLibrary.Find(parts[0]) is null ? "" : $"<sprite={parts[0]}>";
        if (parts.Length > 1) statNameText?.Text = parts[1];
        if (parts.Length > 2) statChangeText?.Text = parts.Length > DecimalsPart ? parts[2] + "0." + parts[DecimalsPart] : parts[2];
    }
}
