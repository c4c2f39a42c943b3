namespace Kelmoria.Content;

/// <summary>
/// What ends a battle on screen: the dimmed arena, the victory banner in gold or the defeat banner in red popping in
/// with a glow behind it, a line under it, and the two teams' scores on plates of their colours.
/// </summary>
public sealed class BattleBanners
{
    public const string Victory = "VICTORY!";
    public const string Defeat = "DEFEAT";
    public const string VictoryLine = "Your team won the battle";
    public const string DefeatLine = "Your team lost the battle";

    const float BannerText = 120f;
    const float LineText = 44f;
    const float EndScoreText = 96f;
    static readonly Vector2 BannerSize = new(900f, 200f);
    static readonly Vector2 GlowSize = new(1400f, 760f);
    const float RaysSize = 1100f;
    const float RaysTurn = 30f;
    static readonly Vector2 GlowLift = new(0f, 100f);
    /// <summary>High enough that the ribbon covers an announcement still on its way out, which stands at the same height.</summary>
    static readonly Vector2 BannerLift = new(0f, 230f);
    static readonly Vector2 LineSize = new(900f, 64f);
    static readonly Vector2 LineLift = new(0f, 80f);
    static readonly Vector2 EndScoreSize = new(180f, 130f);
    static readonly Vector2 EndScoreSpread = new(170f, -70f);
    static readonly Colour Glow = Theme.Yellow.WithAlpha(0.35f);
    static readonly Colour Gloom = Theme.Outline.WithAlpha(0.6f);

    /// <summary>The ribbon is gold of itself; this turns it to the other side's red.</summary>
    static readonly Colour DefeatTint = new(0.95f, 0.36f, 0.3f);

    public BattleBanners()
    {
        Tint = new Entity("Background Tint", new Image { Colour = Theme.Veil }).Filling();
        VictoryEffect = Effect("Victory Glow", Glow, rays: true);
        DefeatEffect = Effect("Defeat Glow", Gloom, rays: false);
        VictoryBanner = Banner(Victory, Colour.White);
        DefeatBanner = Banner(Defeat, DefeatTint);
        VictoryText = Line("Victory Line", VictoryLine);
        DefeatText = Line("Defeat Line", DefeatLine);
        OwnScore1 = EndScore("Own End Score", Palette.Ours, -1f);
        EnemyScore1 = EndScore("Enemy End Score", Palette.Theirs, 1f);
        OwnScore2 = EndScore("Own End Score", Palette.Ours, -1f);
        EnemyScore2 = EndScore("Enemy End Score", Palette.Theirs, 1f);

        Entity = new Entity("End Screen", Tint, VictoryEffect, DefeatEffect, VictoryBanner, DefeatBanner,
            VictoryText.Entity, DefeatText.Entity, OwnScore1.Entity, EnemyScore1.Entity, OwnScore2.Entity, EnemyScore2.Entity).Filling();
    }

    public Entity Entity { get; }
    public Entity Tint { get; }
    public Entity VictoryEffect { get; }
    public Entity DefeatEffect { get; }
    public Entity VictoryBanner { get; }
    public Entity DefeatBanner { get; }
    public Label VictoryText { get; }
    public Label DefeatText { get; }
    public Label OwnScore1 { get; }
    public Label EnemyScore1 { get; }
    public Label OwnScore2 { get; }
    public Label EnemyScore2 { get; }

    /// <summary>
    /// What stands behind a banner: a soft light of its colour fading out at the edges and, for a victory, rays turning slowly
    /// in it; never a box.
    /// </summary>
    static Entity Effect(string name, Colour colour, bool rays)
    {
        var effect = new Entity(name).Pinned(Anchor.Centre, GlowSize, GlowLift);
        if (rays)
        {
            var shine = new Entity("Rays", new Image { Sprite = SpriteLibrary.Get("crate-shine"), Colour = colour }).Pinned(Anchor.Centre, new(RaysSize));
            shine.Add(Motion.Spins(shine, RaysTurn));
            effect.Add(shine);
        }
        effect.Add(new Entity("Light", new Image { Sprite = SpriteLibrary.Get("glow"), Colour = colour }).Filling());
        effect.Add(Motion.PopsIn(effect));
        return effect;
    }

    static Entity Banner(string title, Colour colour)
    {
        var text = new Entity("Title", Widgets.Text(title, BannerText)).Filling(new Edges(80f, 10f, 80f, 10f));
        var banner = new Entity(title, new Image { Sprite = Theme.Ribbon, Colour = colour }, text).Pinned(Anchor.Centre, BannerSize, BannerLift);
        banner.Add(Motion.PopsIn(banner));
        return banner;
    }

    static Label Line(string name, string text)
    {
        var line = Widgets.Value(name, out var label, LineSize, LineText);
        line.Box.Offset = LineLift;
        label.Text = text;
        line.Add(Motion.PopsIn(line));
        return label;
    }

    /// <summary>A team's score in white on a plate of its colour, as the scores stand at the top of the battle.</summary>
    static Label EndScore(string name, Colour colour, float side)
    {
        var label = Widgets.Text("", EndScoreText);
        var score = new Entity(name, new Image { Sprite = Theme.ButtonFace, Colour = colour }, label)
            .Pinned(Anchor.Centre, EndScoreSize, EndScoreSpread with { X = EndScoreSpread.X * side });
        score.Add(Motion.PopsIn(score));
        return label;
    }
}
