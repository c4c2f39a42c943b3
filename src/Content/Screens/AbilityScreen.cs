/*
 * Builds the ability screen and wires it to an AbilitiesManager, which holds the references to the
 * parts that change. The slots come first, each appending its icon, frames, marker and level label
 * to the manager's arrays; the detail column follows, with its icon and labels in single fields.
 * Clicks go back through the manager: ChangeAbilities from a slot, SetAbilityToUsable and
 * ToggleAbilityInfoPopup from the two buttons. Build once per manager, since a second run would
 * append a second set of slots.
 */
namespace Kelmoria.Content;

/// <summary>
/// A tank's abilities: nine slots, each locked until the tank's level reaches it, and beside them the one chosen, with a button
/// that makes it the tank's basic attack and one that opens its detailed info.
/// </summary>
public static class AbilityScreen
{
    public const string Title = "ABILITIES", UseLabel = "USE", InfoLabel = "INFO";

    static readonly Vector2 Cell = new(170f);
    /// <summary>
    /// An icon of 150 centred in a cell of 170 leaves 10 free on each side.
    /// </summary>
    const float SlotIcon = 150f, Marker = 52f;
    static readonly Vector2 PanelSize = new(1400f, 720f);
    /// <summary>
    /// The detail takes 700 of the panel's 1400 and three cells take 510, so two gaps and the
    /// padding at both ends have to fit into the remaining 190.
    /// </summary>
    static readonly Vector2 DetailSize = new(700f, 640f);
    static readonly Vector2 DetailLine = new(640f, 52f);
    static readonly Colour Chosen = Theme.Yellow, Inspected = Colour.White;

    public static Entity Build(AbilitiesManager manager, TankPanels panels)
    {
        // ToArray makes the slots at once and in order. Slot changes the manager as it runs, so a
        // lazy sequence walked twice would fill the arrays twice.
        var slots = Enumerable.Range(0, AbilitiesManager.SlotCount).Select(index => Slot(manager, index)).ToArray();
        var grid = new Entity("Slots", new GridLayout { Columns = 3, Cell = Cell, Spacing = new(Theme.Gap) }).With(slots)
            .Pinned(Anchor.Left, new(3f * Cell.X + 2f * Theme.Gap), new(Theme.PanelPadding, 0f));
        grid.Box.Height = grid.Box.Width;

        var panel = Widgets.Panel("Ability Panel", grid, Detail(manager))
            .Pinned(Anchor.Centre, PanelSize, new(0f, -80f));
        panel.Add(Motion.PopsIn(panel));
        var title = Widgets.Title(Title).Pinned(Anchor.Top, Vector2.Zero, new(0f, -150f));
        return new Entity("Ability Selection", new Image { Colour = Theme.Veil, CatchesPointer = true }, title, panel,
            RosterScreen.BackButton(panels)).Filling();
    }

    static Entity Slot(AbilitiesManager manager, int index)
    {
        var icon = new Image { Fit = ImageFit.Contain };
        var chosen = Frame("Chosen", Chosen);
        var shadow = Frame("Shadow", Theme.Outline.WithAlpha(0.5f));
        var inspected = Frame("Inspected", Inspected);
        var marker = Widgets.Icon("badge-new", Marker).Pinned(Anchor.TopRight, new(Marker), new(8f, 8f));
        var level = Widgets.Value("Unlock Level", out var levelText, new(Cell.X, 40f), Theme.SmallestText).Pinned(Anchor.Bottom, new(Cell.X, 40f), new(0f, 6f));
        // Each append puts the new part at the end, so with arrays that start empty the parts of
        // index 3 sit at 3. The six arrays must grow together, or one index would point to
        // different slots.
        manager._abilityIcons = [.. manager._abilityIcons, icon];
        manager._chosenBorder = [.. manager._chosenBorder, chosen];
        manager._chosenBorderShadow = [.. manager._chosenBorderShadow, shadow];
        manager._InspectedBorder = [.. manager._InspectedBorder, inspected];
        manager._InspectedMarker = [.. manager._InspectedMarker, marker];
        manager.abilityLevelTexts = [.. manager.abilityLevelTexts, levelText];
        // The list start is read at the click, not while building: with a start of 9, the slot of
        // index 2 asks for ability 11.
        var button = new Engine.Button { Clicked = () => manager.ChangeAbilities(manager.abilityListStart + index) };
        return new Entity($"Slot {index + 1}", button, new Entity("Icon", icon).Pinned(Anchor.Centre, new(SlotIcon)),
            shadow, chosen, inspected, level, marker).Pinned(Anchor.Centre, Cell);
    }

    static Entity Frame(string name, Colour colour) =>
        new Entity(name, new Image { Sprite = SpriteLibrary.Get("slot-frame"), Colour = colour }).Filling();

    static Entity Detail(AbilitiesManager manager)
    {
        var icon = new Image { Fit = ImageFit.Contain };
        manager._activeAbilityIcon = icon;
        var buttons = Widgets.Row(
            Widgets.Button(UseLabel, Theme.Green, manager.SetAbilityToUsable, 260f, "BUTTONPRESS"),
            Widgets.Button(InfoLabel, Theme.Blue, () => manager.ToggleAbilityInfoPopup(true), 260f, "BUTTONPRESS"));
        return new Entity("Detail", new LineLayout { Vertical = true, Spacing = Theme.Gap / 2f },
                new Entity("Icon", icon).Pinned(Anchor.Centre, new(180f)),
                Line("Ability Name", out manager._abilityName, Theme.TitleText),
                Line("Ability Type", out manager._abilityType, Theme.BodyText),
                Line("Ability Damage", out manager._abilityDamage, Theme.BodyText),
                Line("Ability Cooldown", out manager._abilityCooldown, Theme.BodyText),
                Line("Ability Duration", out manager._abilityDuration, Theme.BodyText),
                Line("Ability Lock", out manager._abilityLockText, Theme.BodyText),
                buttons)
            .Pinned(Anchor.Right, DetailSize, new(-Theme.PanelPadding, 0f));
    }

    static Entity Line(string name, out Label? label, float size)
    {
        // The height is the text size plus 12, so larger text makes a taller line, and the column
        // has 640 in height for everything it stacks.
        var line = Widgets.Value(name, out var text, new(DetailLine.X, size + 12f), size);
        label = text;
        return line;
    }
}
