namespace Kelmoria.Content;

/// <summary>
/// The road from the menu into a battle: the two battle buttons at the bottom right, the panel that finds a battle, the
/// waiting room with its list of players.
/// </summary>
public sealed class Matchmaking
{
    public const string BattleLabel = "BATTLE";
    public const string OfflineLabel = "OFFLINE";
    public const string FindingTitle = "Finding a battle";
    public const string WaitingTitle = "Waiting room";

    const int Order = 12;
    const int MaxPlayers = 6;
    const float ButtonWidth = 380f;
    const float OfflineWidth = 300f;
    const float SpinSeconds = 1.1f;
    static readonly Vector2 ButtonCorner = new(-48f, 140f);
    static readonly Vector2 CountSize = new(520f, 56f);
    static readonly Vector2 ListLift = new(0f, -175f);
    static readonly Vector2 FindingLift = new(0f, 210f);
    static readonly Vector2 RowSize = new(440f, 72f);
    static readonly Vector2 FloatingSize = new(900f, 90f);
    static readonly Vector2 FloatingLift = new(0f, 250f);

    public Matchmaking()
    {
        // The waiting room lies within the matchmaking panel, so that whatever puts the search away puts it away too.
        var room = new NetworkRoom { _playerListingPrefab = new Template("Player Listing", PlayerRow) };
        room._lobbyPanel = WaitingPanel(out room._playerPanel);
        room._lobbyPanel.Active = false;
        var lobby = new NetworkLobby { lobbyPanel = FindingPanel(room._lobbyPanel) };

        BattleButtons = Widgets.Row(
            Widgets.Button(OfflineLabel, Theme.Blue, () => Press(room, lobby.OnOfflineBattleButtonClicked), OfflineWidth,
                "MAINMENU:BUTTON:POSITIVE"),
            Widgets.Button(BattleLabel, Theme.Yellow, () => Press(room, lobby.OnBattleButtonClicked), ButtonWidth,
                "MAINMENU:BUTTON:POSITIVE"))
            .Pinned(Anchor.BottomRight, Vector2.Zero, ButtonCorner);
        BattleButtons.Name = "Battle Buttons";

        Screen = Widgets.Screen("Matchmaking Canvas", Order, lobby.lobbyPanel);
        Managers =
        [
            new Entity("Lobby", new MultiplayerSettings { m_maxPlayers = MaxPlayers, m_delayedStart = true }, lobby),
            new Entity("Network Room", new NetView(NetworkRoom.ViewId), room),
        ];
    }

    /// <summary>Either battle button takes the tank that may go into battle along.</summary>
    static void Press(NetworkRoom room, Action battle)
    {
        room.SelectCharacter();
        battle();
    }

    /// <summary>The two battle buttons, for the menu's canvas.</summary>
    public Entity BattleButtons { get; }

    /// <summary>The panels, on a canvas of their own in front of the menu.</summary>
    public Entity Screen { get; }

    /// <summary>The lobby, its settings and the waiting room.</summary>
    public Entity[] Managers { get; }

    /// <summary>A message that rises over the menu and goes by itself.</summary>
    public static Template FloatingTextTemplate => new("Floating Text", FloatingText);

    static Entity FloatingText() => Widgets.Value("Floating Text", out _, FloatingSize, Theme.TitleText).Pinned(Anchor.Centre, FloatingSize, FloatingLift);

    static Entity FindingPanel(Entity waitingRoom)
    {
        var count = Widgets.Value("Player Count", out var text, CountSize);
        var spinner = Widgets.Icon("spinner");
        spinner.Add(Motion.Spins(spinner, SpinSeconds));
        var panel = Widgets.Panel(
            "Panel",
            new LineLayout { Vertical = true, Spacing = Theme.Gap, Hugs = Axes.Both, Padding = Theme.PanelPadding },
            Widgets.Title(FindingTitle), spinner, count).Pinned(Anchor.Centre, Vector2.Zero, FindingLift);
        panel.Add(Motion.PopsIn(panel));
        return new Entity("Finding A Battle", new Image { Colour = Theme.Veil, CatchesPointer = true }, new RoomPlayerCount { text = text }, panel, waitingRoom)
            .Filling();
    }

    static Entity WaitingPanel(out Entity? list)
    {
        list = new Entity("Players", new GridLayout { Columns = 2, Cell = RowSize, Spacing = new(Theme.Gap), Hugs = Axes.Both });
        var panel = Widgets.Panel(
            "Waiting Room",
            new LineLayout { Vertical = true, Spacing = Theme.Gap, Hugs = Axes.Both, Padding = Theme.PanelPadding },
            Widgets.Caption(WaitingTitle, Theme.ButtonText), list).Pinned(Anchor.Centre, Vector2.Zero, ListLift);
        panel.Add(Motion.PopsIn(panel));
        return panel;
    }

    static Entity PlayerRow() => Widgets.Inset("Player", Widgets.Value("Name", out _, RowSize, plain: true)).Pinned(Anchor.Centre, RowSize);
}
