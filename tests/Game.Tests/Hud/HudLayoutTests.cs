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

    static void Install()
    {
        HudFixture.Install();
        Scenes.Register(Scene, () =>
        {
            var controls = new Controls();
            return [.. StartingManagers.Build(), new BattleScreen(3f).Entity, controls.Entity, .. HudBattle.Build(controls)];
        });
    }

    [Theory]
    [InlineData(1920f, 1080f)]
    [InlineData(1280f, 720f)]
    public void With_every_part_of_the_hud_shown_nothing_overlaps_and_nothing_leaves_the_screen(float width, float height)
    {
        using var player = Player.Start(HudFixture.Setup(1) with { ScreenSize = new(width, height), Install = Install });
        player.Run(() =>
        {
            Net.OfflineMode = true;
            Scenes.Load(Scene);
        });
        player.Wait(0.2f).Run(() =>
        {
            var hud = UIController.instance!;
            foreach (var (slayer, victim) in new[] { ("Quillonia", "Brisketta"), ("Mira", "Tomas"), ("Zorvak", "Ilse") })
                hud.messageFeed!.KillFeedEvent(slayer, victim, 0);
            hud.messageFeed!.AnnouncementEvent(AnnouncementEvent.ThirtySecondsRemaining);
            hud.connectionQualityImage!.Active = hud.connectionLostImage!.Active = true;
            hud._pingText!.Text = "Ping: 999";
            hud.m_localPlayerIsDead = true;
            hud.ShowDeadView(9f);
            Scenes.Find<ScoreboardGUIHandler>()!._scoreboardCanvasGroup!.Alpha = 1f;
        });
        player.Tap(HudScoreboard.ButtonName).Wait(1f);

        var screen = new Rect(0f, 0f, width, height);
        foreach (var group in Apart)
        {
            var parts = group.SelectMany(name => player.Run(() => Areas(name)).Select(area => (name, area))).ToArray();
            Assert.All(group, name => Assert.True(parts.Any(part => part.name == name), $"{name} is shown."));
            foreach (var (name, area) in parts)
                Assert.True(area.Intersect(screen) == area, $"{name} at {area} leaves the {width}x{height} screen.");
            for (int i = 0; i < parts.Length; i++)
            {
                for (int j = i + 1; j < parts.Length; j++)
                {
                    var both = parts[i].area.Intersect(parts[j].area);
                    Assert.False(both.Width > 1f && both.Height > 1f, $"{parts[i].name} at {parts[i].area} overlaps {parts[j].name} at {parts[j].area}.");
                }
            }
        }
    }

    /// <summary>Where each shown entity of that name, or copy of the template of that name, lies on the screen.</summary>
    static Rect[] Areas(string name) =>
    [
        .. Ui.Canvases.Where(canvas => !canvas.InWorld).SelectMany(canvas => canvas.Entity.Tree())
            .Where(entity => (entity.Name == name || entity.Name == name + "(Clone)") && entity.IsActive && entity.Find<Box>() is not null)
            .Select(entity => entity.Box.ScreenRect),
    ];
}
