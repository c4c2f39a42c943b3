namespace Kelmoria.Game;

/// <summary>One line of an ability's detailed info: an icon, the stat's name, and its value with its unit.</summary>
public sealed class AbilityStatHolder : Component
{
    static readonly Colour Better = Colour.Hex(0x5BC236);
    static readonly Colour Worse = new(1f, 80f / 255f, 0f);

    public Label? statIconText, statNameText, statChangeText;

    /// <summary>Fills the row from its line: sprite index, name, value and an optional unit, separated by "&amp;".</summary>
    public void InitializeStatHolder(string itemStatDescriptionLine)
    {
        Log.Info($"Initializing ability stat description with {itemStatDescriptionLine}");
        var fields = itemStatDescriptionLine.Split('&');
        if (fields.Length < 3) return;
        statIconText?.Text = $"<sprite={fields[0]}>";
        statNameText?.Text = fields[1];
        statChangeText?.Text = fields.Length > 3 ? fields[2] + fields[3] : fields[2];
        var positive = float.TryParse(fields[2], System.Globalization.CultureInfo.InvariantCulture, out var value) && value > 0f;
        statChangeText?.Colour = positive ? Better : Worse;
    }
}
