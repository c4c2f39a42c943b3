/*
 * Brings up the whole HUD in a scene of its own and measures where its parts lie on the screen.
 * The first test forces every listed part to show at once, at two screen sizes, and compares the
 * rectangles within each group of names. The second raises a single kill line with very wide or
 * ordinary names and checks the drawn text against the skull and the line's panel. Both need the
 * scene that Install registers, and both go offline before loading it.
 */
namespace Kelmoria.Game.Tests.Hud;

public sealed class HudLayoutTests
{
    const string Scene = "Hud Layout";

    /// <summary>What must each stay clear of the others, when all of it shows at once.</summary>
    static readonly string[][] Apart =
    [
        ["Score Panel", "Ping", "Kill Feed Line", "Announcement", HudScoreboard.ButtonName, HudScoreboard.PanelName],
        ["Score Panel", "Icon signal", "Icon signal-lost", "Kill Feed Line"],
        ["Own Health Bar", "Magazine", "Basic Attack", "Ring"],
        ["Announcement", "Destroyed", "Respawn Countdown"],
        [HudScoreboard.PanelName, "Ring", "Kill Feed Line"],
    ];

    /// <summary>
    /// Adds the layout scene to those of HudFixture, which also registers the sprites and the menu
    /// scene.
    /// </summary>
    static void Install()
    {
        HudFixture.Install();
        Scenes.Register(Scene, () =>
        {
            // One Controls object goes both into the scene and into the HUD's build, so the HUD is
            // wired to the controls that are really on the screen.
            var controls = new Controls();
            return [.. StartingManagers.Build(), new BattleScreen(3f).Entity, controls.Entity, .. HudBattle.Build(controls)];
        });
    }

    [Theory]
    [InlineData(1920f, 1080f)]
    [InlineData(1280f, 720f)]
    public void With_every_part_of_the_hud_shown_nothing_overlaps_and_nothing_leaves_the_screen(float width, float height)
    {
        // The shared setup is copied with only the screen size and the install step replaced.
        using var player = Player.Start(HudFixture.Setup(1) with { ScreenSize = new(width, height), Install = Install });
        player.Run(() =>
        {
            Net.OfflineMode = true;
            Scenes.Load(Scene);
        });
        player.Wait(0.2f).Run(() =>
        {
            var hud = UIController.instance!;
            // Three lines at once also test that kill lines stay clear of one another, not just of
            // other parts.
            foreach (var (slayer, victim) in new[] { ("Quillonia", "Brisketta"), ("Mira", "Tomas"), ("Zorvak", "Ilse") })
                hud.messageFeed!.KillFeedEvent(slayer, victim, 0);
            hud.messageFeed!.AnnouncementEvent(AnnouncementEvent.ThirtySecondsRemaining);
            // Both signal icons are switched on together, so the second group can compare them in
            // the same pass.
            hud.connectionQualityImage!.Active = hud.connectionLostImage!.Active = true;
            hud._pingText!.Text = "Ping: 999";
            // The dead view and its countdown are shown by hand, since no tank dies here.
            hud.m_localPlayerIsDead = true;
            hud.ShowDeadView(9f);
            Scenes.Find<ScoreboardGUIHandler>()!._scoreboardCanvasGroup!.Alpha = 1f;
        });
        // The tap opens the scoreboard panel, and the second of waiting lets what was raised above
        // come into place before anything is measured.
        player.Tap(HudScoreboard.ButtonName).Wait(1f);

        var screen = new Rect(0f, 0f, width, height);
        // Parts are compared only within a group: Announcement and Ring share none, so an overlap
        // of those two is not reported.
        foreach (var group in Apart)
        {
            // One name can give several areas, as the three kill lines do, so each area is paired
            // with its name for the messages.
            var parts = group.SelectMany(name => player.Run(() => Areas(name)).Select(area => (name, area))).ToArray();
            // A name that matches nothing would pass the overlap checks unnoticed, so each must be
            // found at least once.
            Assert.All(group, name => Assert.True(parts.Any(part => part.name == name), $"{name} is shown."));
            foreach (var (name, area) in parts)
                Assert.True(area.Intersect(screen) == area, $"{name} at {area} leaves the {width}x{height} screen.");
            // Starting j after i compares each pair once and no area with itself.
            for (int i = 0; i < parts.Length; i++)
            {
                for (int j = i + 1; j < parts.Length; j++)
                {
                    var both = parts[i].area.Intersect(parts[j].area);
                    // Touching edges are allowed: an overlap counts only when it is more than one
                    // unit both wide and high.
                    Assert.False(both.Width > 1f && both.Height > 1f, $"{parts[i].name} at {parts[i].area} overlaps {parts[j].name} at {parts[j].area}.");
                }
            }
        }
    }

    [Theory]
    [InlineData("WWWWWWWWWWWW", "MMMMMMMMMMMM")]
    [InlineData("Quillonia", "Ilse")]
    public void Names_of_any_length_in_a_kill_line_stay_whole_and_clear_of_its_skull(string slayer, string victim)
    {
        // Ties the sample to the rule: if the longest allowed name changes from twelve letters,
        // this fails and the rows above need new samples.
        Assert.Equal(PlayerInfo.LongestName, "WWWWWWWWWWWW".Length);
        using var player = Player.Start(HudFixture.Setup(1) with { Install = Install });
        player.Run(() =>
        {
            Net.OfflineMode = true;
            Scenes.Load(Scene);
        });
        player.Wait(0.2f).Run(() => UIController.instance!.messageFeed!.KillFeedEvent(slayer, victim, 0));
        player.Wait(1f).Sees(slayer).Sees(victim);

        player.Run(() =>
        {
            var line = Scenes.FindAll<KillFeedElement>().Single();
            var skull = line._killFeedImage!.Box.ScreenRect;
            var panel = line.Entity.Box.ScreenRect;
            foreach (var name in new[] { line._killFeedSlayerText!, line._killFeedVictimText! })
            {
                Assert.False(name.Overflows, $"{name.Text} overflows its box.");
                // The drawn text is measured, not the label's box, because a box may reach under
                // the skull while its text does not.
                var text = OnScreen(name);
                var both = text.Intersect(skull);
                Assert.False(both.Width > 0f && both.Height > 0f, $"{name.Text} at {text} runs under the skull at {skull}.");
                Assert.True(text.Intersect(panel) == text, $"{name.Text} at {text} leaves its line at {panel}.");
            }
        });
    }

    /// <summary>
    /// Turns the label's text rectangle into screen terms by moving two opposite corners; taking
    /// the minimum and maximum afterwards keeps the rectangle upright even if the transform swaps
    /// them.
    /// </summary>
    static Rect OnScreen(Label label)
    {
        var (min, max) = (label.Entity.ToWorld(new(label.TextRect.Min, 0f)).XY, label.Entity.ToWorld(new(label.TextRect.Max, 0f)).XY);
        return Rect.Between(Vector2.Min(min, max), Vector2.Max(min, max));
    }

    /// <summary>Where each shown entity of that name, or copy of the template of that name, lies on the screen.</summary>
    static Rect[] Areas(string name) =>
    [
        .. Ui.Canvases.Where(canvas => !canvas.InWorld).SelectMany(canvas => canvas.Entity.Tree())
            .Where(entity => (entity.Name == name || entity.Name == name + "(Clone)") && entity.IsActive && entity.Find<Box>() is not null)
            .Select(entity => entity.Box.ScreenRect),
    ];
}
