namespace Kelmoria.Content;

/// <summary>
/// The rewards of a battle over the result screen: the trophies and the experience it earned, part by part with their
/// totals, and the tank's trophy and level bars filling with what was added.
/// </summary>
public sealed class ResultScorePanel
{
    public const string Title = "Rewards";
    public const string CloseLabel = "Close";

    static readonly string[] TrophyParts = ["Win", "Star Player", "Bonus", "Extra", "Total"];
    static readonly string[] ExperienceParts = ["Win", "Objective", "Combat", "Star Player", "Bonus", "Total"];

    const float ColumnWidth = 560f;
    const float RowHeight = 54f;
    const float ValueWidth = 150f;
    const float BarHeight = 44f;
    const float HeadingText = 44f;
    const float TopHeight = 56f;
    const float AmountIcon = 40f;

    public ResultScorePanel(ResultController c)
    {
        // The outcome heads the trophies it won, and the tank's name the experience that it earned.
        var outcomeField = Widgets.Value("Outcome", out var outcome, new(ColumnWidth, TopHeight), HeadingText);
        var tankField = Widgets.Value("Tank", out var tank, new(ColumnWidth, TopHeight), HeadingText);
        (c._endResultStateText, c._tankModelNameText) = (outcome, tank);
        outcome.Colour = Theme.Yellow;
        var trophies = Column(outcomeField, "Trophies", "trophy", TrophyParts, out var trophyValues, out c._rankText);
        var experience = Column(tankField, "Experience", "xp", ExperienceParts, out var experienceValues, out c._levelText);
        var trophyBar = Bar("Trophy Bar", out c._tankTrophySlider, out var trophyCount, out var trophyGain);
        var experienceBar = Bar("Experience Bar", out c._tankEXPSlider, out var experienceCount, out var experienceGain);
        trophies.Add(trophyBar);
        experience.Add(experienceBar);
        c._trophyStatisticTexts = [.. trophyValues, trophyCount, trophyGain];
        c._expStatisticTexts = [.. experienceValues, experienceCount, experienceGain];
        c._textSizeGroup = [.. trophyValues, .. experienceValues];

        Entity = Widgets.Dialog(Title,
            new Entity("Parts", new LineLayout { Spacing = Theme.DialogSpacing * 2f, Hugs = Axes.Both, Align = Anchor.Top }, trophies, experience),
            Widgets.Button(CloseLabel, Theme.Blue, () => Entity!.Active = false, 300f, "MAINMENU:BUTTON:NEGATIVE"));
        Entity.Name = "Score Panel";
        Entity.Active = false;
    }

    public Entity Entity { get; }

    /// <summary>Above the column's own heading with its icon and badge, then one row for each part with its value at the right.</summary>
    static Entity Column(Entity top, string heading, string icon, string[] parts, out Label[] values, out Label? badge)
    {
        var badgeField = Widgets.Value("Badge", out var badgeLabel, new(64f), Theme.BodyText);
        var iconEntity = Widgets.Icon(icon, 64f);
        iconEntity.Add(badgeField.Filling());
        badge = badgeLabel;
        var rows = new List<Entity> { top, Widgets.Row(iconEntity, Widgets.Caption(heading, HeadingText)) };
        values = new Label[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            var caption = Widgets.Value("Caption", out var text, new(ColumnWidth - ValueWidth - AmountIcon, RowHeight), Theme.BodyText)
                .Pinned(Anchor.Left, new(ColumnWidth - ValueWidth - AmountIcon, RowHeight));
            text.Text = parts[i];
            text.Align = Anchor.Left;
            var value = Widgets.Value("Value", out values[i], new(ValueWidth, RowHeight), Theme.BodyText)
                .Pinned(Anchor.Right, new(ValueWidth, RowHeight), new(-AmountIcon - 8f, 0f));
            values[i].Align = Anchor.Right;
            values[i].Text = "0";
            var amountIcon = Widgets.Icon(icon, AmountIcon).Pinned(Anchor.Right, new(AmountIcon));
            rows.Add(new Entity(parts[i], caption, value, amountIcon).Pinned(Anchor.Centre, new(ColumnWidth, RowHeight)));
        }
        return Widgets.Column([.. rows]);
    }

    /// <summary>A tank's bar with the count now on it, and beside it in green what is still being added.</summary>
    static Entity Bar(string name, out Slider? slider, out Label count, out Label gain)
    {
        var bar = new HudBar(name, new(ColumnWidth - ValueWidth - Theme.Gap, BarHeight), Theme.Yellow, Theme.Yellow.Shade(0.6f));
        bar.Slider.Value = 0f;
        bar.DamageFill.FillAmount = 0f;
        slider = bar.Slider;
        var countField = Widgets.Value("Count", out count, new(ColumnWidth - ValueWidth - Theme.Gap, BarHeight), Theme.NoteText).Filling();
        bar.Entity.Add(countField);
        var gainField = Widgets.Value("Gain", out gain, new(ValueWidth, BarHeight), Theme.BodyText);
        gain.Colour = Theme.Green;
        return new Entity(name + " Row", new LineLayout { Spacing = Theme.Gap, Hugs = Axes.Both }, bar.Entity, gainField);
    }
}
