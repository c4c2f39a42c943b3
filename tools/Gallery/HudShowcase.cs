using System.Globalization;
using Kelmoria.Game;

namespace Kelmoria.Gallery;

/// <summary>
/// A scene for photographing the HUD over a battle: the arena with a tank of each side at every spot, names and bars over
/// them, and the player's own screen on top, seen from the driving camera behind the player's tank.
/// </summary>
static class HudShowcase
{
    public const string Scene = "HUD Showcase";
    const string CameraName = "Showcase Camera";
    const float FieldOfView = 50f;
    static readonly Vector3 DrivingOffset = new(-6f, 8f, 0f);
    static readonly Vector3 Ahead = new(21f, 0f, 2f);
    static readonly string[][] Names = [["Mira", "Tomas", "Ilse"], ["Zorvak", "Quillon", "Brisket"]];
    static readonly float[] Health = [1f, 0.8f, 0.45f, 0.6f, 0.3f, 1f];
    static readonly int[] Levels = [3, 2, 5, 4, 1, 6];

    public static void Install()
    {
        ThemeSprites.Register();
        Scenes.Register(Scene, Build);

        // A battle's HUD leaves for the menu when it has no connection; an offline one always has.
        Multiplayer.Net.OfflineMode = true;
    }

    static IEnumerable<Entity> Build()
    {
        var arena = Arena.Build();
        TankModel[] models = [TankModel.Vudad, TankModel.Deroduv, TankModel.Razarad];
        for (var team = 1; team <= 2; team++)
        {
            for (var spot = 0; spot < Arena.SpotsPerTeam; spot++)
            {
                bool ours = team == 1;
                var tank = TankModels.Build(models[spot], ours ? Palette.Ours : Palette.Theirs);
                tank.SetParent(arena.FindChild(Arena.SpawnName(team, spot)), keepWorldPose: false);
                if (team == 1 && spot == 0) continue;
                var canvas = new HudTankCanvas(ours, ours ? Palette.Ours : Palette.Theirs, Colour.Hex(0xFFD2A8));
                canvas.Name.Text = Names[team - 1][spot];
                canvas.Level.Text = Levels[(team - 1) * Arena.SpotsPerTeam + spot].ToString(CultureInfo.InvariantCulture);
                canvas.Bar.Slider.Value = Health[(team - 1) * Arena.SpotsPerTeam + spot];
                canvas.Bar.DamageFill.FillAmount = canvas.Bar.Slider.Value + 0.1f;
                canvas.Entity.Add(new BarSpacing { canvas = canvas.Canvas, group = canvas.Group });
                tank.Add(canvas.Entity);
            }
        }

        var camera = new Entity(CameraName, new Camera { FieldOfView = FieldOfView, Lighting = Arena.Lighting, Sky = Sky.Day });
        var screen = new BattleScreen(3f);
        screen.Banners.Entity.Active = false;
        return [arena, camera, screen.Entity, new Controls().Entity, .. HudBattle.Build()];
    }

    /// <summary>Behind the player's tank as a battle is under way: scores, a hit taken, a kill in the feed, the reticle up.</summary>
    public static void UnderWay()
    {
        var tank = Scenes.Find("Arena")!.FindChild(Arena.SpawnName(1, 0))!;
        tank.Position += Ahead;
        var camera = Scenes.Find(CameraName)!;
        camera.Position = tank.Position + DrivingOffset;
        camera.LookAt(tank.Position + new Vector3(3f, 0.5f, 0f));

        var hud = UIController.instance!;
        hud._characterHasReticle = true;
        hud.ShowInputPanel(true);
        hud.ownHealthBar!.Value = 0.7f;
        hud.ownDamageSlider!.FillAmount = 0.85f;
        hud._ammoCounterText!.Text = "3";
        hud.magazineSliders[0].FindBelow<Slider>()!.Value = 3f;
        hud._pingText!.Text = "Ping: 48";
        hud.connectionLostImage!.Active = false;
        var score = Scenes.Find<ScoreboardGUIHandler>()!;
        score._scoreboardCanvasGroup!.Alpha = 1f;
        score.timerText!.Text = "1:47";
        score.leftScoreText!.Text = "3";
        score.rightScoreText!.Text = "2";
        MessageFeed._instance!.KillFeedEvent("Mira", "Zorvak", 0);
        MessageFeed._instance.KillFeedEvent("Quillon", "Tomas", 0);
    }

    public static void DoubleKill()
    {
        MessageFeed._instance!.KillFeedEvent("Mira", "Brisket", 0);
        MessageFeed._instance.AnnouncementEvent(AnnouncementEvent.MultiKillTwo);
        var target = Scenes.Find("Arena")!.FindChild(Arena.SpawnName(2, 1))!.Position;
        TextMeshManager.instance!.SpawnTextAtWorldPosition(target.X, target.Y + 1.2f, target.Z, "135", Colour.Hex(0xFF4A3D));
    }

    /// <summary>The three enemy tanks drawn up side by side ahead of the player, nearly touching, so that their names and bars would overlap.</summary>
    public static void Bunched()
    {
        var arena = Scenes.Find("Arena")!;
        var first = arena.FindChild(Arena.SpawnName(1, 0))!.Position + BunchedAhead;
        for (var spot = 0; spot < Arena.SpotsPerTeam; spot++)
            arena.FindChild(Arena.SpawnName(2, spot))!.Position = first + BunchedApart * (spot == 0 ? 0f : spot == 1 ? 1f : -1f);
    }

    static readonly Vector3 BunchedAhead = new(6f, 0f, 0f), BunchedApart = new(0.2f, 0f, 1.05f);
}
