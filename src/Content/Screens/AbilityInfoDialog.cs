/*
 * Builds the pop-up with an ability's details and hands its changeable parts to the
 * AbilitiesManager passed in. Build stores the icon, the labels, the row container and the dialog
 * itself in the manager's fields, so that the manager can reach them without searching the entity
 * tree. Build makes no stat lines: StatRow goes over as a template, and a row made by it carries
 * an AbilityStatHolder with its three labels.
 */
namespace Kelmoria.Content;

/// <summary>The detailed info of one ability: its icon, name, kind and story, and a line for each of its stats.</summary>
public static class AbilityInfoDialog
{
    public const string Title = "ABILITY INFO";

    static readonly Vector2 LineSize = new(640f, 48f);
    static readonly Vector2 RowSize = new(560f, 56f);

    /// <summary>The stat lines name their icons by number: 5 for times, 6 for speed, 15 for damage.</summary>
    static IReadOnlyList<Sprite> StatIcons => [.. Enumerable.Range(0, 16).Select(index => SpriteLibrary.Get(index switch
    {
        5 => "clock",
        6 => "speed",
        15 => "damage",
        _ => "star",
    }))];

    public static Entity Build(AbilitiesManager manager)
    {
        var icon = new Image { Fit = ImageFit.Contain };
        manager._infoPanelAbilityIcon = icon;
        var rows = new Entity("Stat Rows", new LineLayout { Vertical = true, Spacing = Theme.Gap / 2f, Hugs = Axes.Both });
        manager._infoBlockParent = rows;
        manager._infoBlockPrefab = new Template("Stat Row", StatRow);
        var description = Widgets.Message("", LineSize.X, Theme.NoteText);
        manager._infoPanelAbilityDescription = description.Get<Label>();
        var dialog = Widgets.Dialog(Title,
            new Entity("Icon", icon).Pinned(Anchor.Centre, new(110f)),
            Widgets.Value("Info Name", out manager._infoPanelAbilityName, LineSize, Theme.ButtonText),
            Widgets.Value("Info Type", out manager._infoPanelAbilityType, LineSize, Theme.NoteText),
            description, rows,
            Widgets.Button("Close", Theme.Blue, () => manager.ToggleAbilityInfoPopup(false), 300f, "BUTTONPRESS"));
        dialog.Name = "Ability Info";
        // The close button calls the manager only when clicked, by which time this field is set.
        // The info button of AbilityScreen goes through the same method with true.
        manager._abilityDetailedInfoPopup = dialog;
        return dialog;
    }

    static Entity StatRow()
    {
        var holder = new AbilityStatHolder();
        // Across the 560 of RowSize the icon takes 12 to 72, the name 80 to 340 and the change 364
        // to 544, so a wider column means moving its neighbours.
        var row = Widgets.Inset("Stat Row",
            Widgets.Value("Icon", out holder.statIconText, new(60f, 48f), Theme.NoteText).Pinned(Anchor.Left, new(60f, 48f), new(12f, 0f)),
            Widgets.Value("Stat", out holder.statNameText, new(260f, 48f)).Pinned(Anchor.Left, new(260f, 48f), new(80f, 0f)),
            Widgets.Value("Change", out holder.statChangeText, new(180f, 48f)).Pinned(Anchor.Right, new(180f, 48f), new(-16f, 0f)));
        holder.statNameText!.Align = Anchor.Left;
        holder.statIconText!.Sprites = StatIcons;
        row.Add(holder);
        return row.Pinned(Anchor.Centre, RowSize);
    }
}
