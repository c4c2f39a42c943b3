namespace Kelmoria.Content;

/// <summary>
/// "Battle Panel", the menu's own panel: the battle buttons at the bottom right, the settings button under the wallet, and
/// at the left a column of entries into the other panels, which those panels add.
/// </summary>
public sealed class MenuBattlePanel
{
    public const string Name = "Battle Panel";
    public const string SettingsButton = "Settings Button";

    const float EntriesMargin = 40f;
    const float EntriesTop = 180f;
    const float EntrySpacing = 72f;
    static readonly Vector2 SettingsCorner = new(-28f, -150f);
    static readonly Vector2 SlideFrom = new(0f, -60f);

    /// <param name="behind">What the panel holds behind its buttons, and puts away with them.</param>
    public MenuBattlePanel(Entity battleButtons, Action openSettings, Entity? behind = null)
    {
        Entries = Widgets.Column().Pinned(Anchor.TopLeft, Vector2.Zero, new(EntriesMargin, -EntriesTop));
        Entries.Name = "Entries";
        Entries.Get<LineLayout>().Spacing = EntrySpacing;
        var settings = MenuWidgets.IconButton(SettingsButton, "settings", Theme.Blue, openSettings)
            .Pinned(Anchor.TopRight, new(120f), SettingsCorner);
        Entity = new Entity(Name).Filling();
        if (behind is not null) Entity.Add(behind);
        Entity.With(battleButtons, settings, Entries);
        Animator = MenuCanvas.Slides(Entity, MainMenuUI.MenuPanel, SlideFrom);
    }

    public Entity Entity { get; }

    /// <summary>The panel's own animator, whose bool "Menu" brings it in.</summary>
    public Animator Animator { get; }

    /// <summary>Where the entries into other panels stand, from the top down.</summary>
    public Entity Entries { get; }

    /// <summary>Adds an entry into another panel; its dot is the badge that says there is news there.</summary>
    public Entity AddEntry(string caption, string icon, Action clicked, NotificationStatus? badge = null)
    {
        var entry = MenuWidgets.Entry(caption, icon, clicked, out var dot);
        if (badge is not null) dot.Add(badge);
        else dot.Get<Image>().Enabled = false;
        Entries.Add(entry);
        return entry;
    }
}
