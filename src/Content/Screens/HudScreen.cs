namespace Kelmoria.Content;

/// <summary>
/// The player's own HUD in battle, around the score panel at the top centre: health and magazine at the bottom centre, the
/// gun's cooldown at the bottom right, the kill feed and the ping at the top right, and the banners under the scores. The
/// reticle is the arena's own, where the gun looks, so that nothing of the HUD stands over the tanks in the middle. The panels slide up as they are shown. It catches no pointer, so the controls behind it take every touch.
/// </summary>
public sealed class HudScreen
{
    public const string CanvasName = "HUD Canvas";

    const int Order = 3;
    const float Margin = 40f;
    const float PingText = 28f;
    const float AmmoText = 36f;
    const float FireSize = 220f;
    const float MarkSize = 48f;
    static readonly Vector2 BarSize = new(620f, 52f);
    const float GaugeInner = 4f, NotchWidth = 5f, ReloadShade = 0.7f;
    static readonly Vector2 GaugeSize = new(420f, 34f);
    static readonly Colour Notch = Colour.Hex(0x1B1F33);
    static readonly Vector2 AmmoSize = new(96f, 48f);
    static readonly Vector2 PingSize = new(180f, 48f);
    static readonly Vector2 SlideFrom = new(0f, -160f);
    static readonly Colour OwnDamage = Colour.Hex(0xBFE3FF);

    public HudScreen()
    {
        Feed = new HudFeed();
        Bar = new HudBar("Own Health Bar", BarSize, Palette.Ours, OwnDamage);
        var healthIcon = Widgets.Icon("health", 80f).Pinned(Anchor.Left, new(80f), new(-48f, 0f));
        Bar.Entity.Add(healthIcon);
        var magazine = Magazine(out var loaded, out var reloading, out var ammo);
        var own = new Entity("Player Health Bar", new CanvasGroup(), Bar.Entity.Pinned(Anchor.Bottom, BarSize, new(0f, Margin)), magazine)
            .Filling();
        own.Add(Motion.SlidesIn(own, SlideFrom));

        var fire = FireArea(out var fireIcon, out var fireBack);
        var panelGroup = new CanvasGroup();
        var attack = new Entity("DM Panel", panelGroup, fire).Filling();
        attack.Add(Motion.SlidesIn(attack, SlideFrom));

        var ping = Widgets.Value("Ping", out var pingText, PingSize, PingText).Pinned(Anchor.TopRight, PingSize, new(-Margin, -8f));
        pingText.Align = Anchor.Right;
        var poor = Widgets.Icon("signal", MarkSize).Pinned(Anchor.TopRight, new(MarkSize), new(-Margin - PingSize.X, -8f));
        var lost = Widgets.Icon("signal-lost", MarkSize).Pinned(Anchor.TopRight, new(MarkSize), new(-Margin - PingSize.X - MarkSize - Theme.Gap / 2f, -8f));
        (poor.Active, lost.Active) = (false, false);
        Feed.Lines.Box.Offset = new(-Margin / 2f, -PingSize.Y - 16f);
        var dead = HudDeadView.Build(out var countdown);

        Controller = new UIController
        {
            _dMPanelCanvasGroup = panelGroup,
            _playerHealthBarCanvasGroup = own.Get<CanvasGroup>(),
            _messageFeed = Feed.Entity,
            messageFeed = Feed.Feed,
            ownHealthBar = Bar.Slider,
            ownDamageSlider = Bar.DamageFill,
            magazineSliders = loaded,
            magazineReloadSliders = reloading,
            _ammoCounterText = ammo,
            _inputPanel = attack,
            basicAttackImage = fireIcon,
            basicAttackBackgroundImage = fireBack,
            _playerHealthBar = own,
            _pingText = pingText,
            connectionQualityImage = poor,
            connectionLostImage = lost,
            floatingTextObject = HudFloatingText.Template,
            _deadView = dead,
            _respawnCountdownText = countdown,
        };
        Entity = new Entity(CanvasName, new Canvas { Order = Order }, Controller, dead, own, attack, Feed.Entity, ping, poor, lost);
    }

    public Entity Entity { get; }
    public UIController Controller { get; }
    public HudFeed Feed { get; }
    public HudBar Bar { get; }

    /// <summary>
    /// One gauge for each tank's magazine, notched into its shells, over a reload gauge in the same place; the gun shows its own
    /// and hides the others, and writes its count beside them.
    /// </summary>
    static Entity Magazine(out Entity[] loaded, out Entity[] reloading, out Label ammo)
    {
        var models = Enum.GetValues<TankModel>();
        var gauges = new Entity("Gauges").Pinned(Anchor.Centre, GaugeSize);
        (loaded, reloading) = (new Entity[models.Length], new Entity[models.Length]);
        foreach (var model in models)
        {
            int shells = TankGun.Of(model).Magazine;
            var reload = Gauge("Reload", Theme.Yellow.Shade(ReloadShade), 1f, 0f);
            reloading[(int)model] = Widgets.Inset($"Reload {model}", reload).Filling();
            var magazine = new Entity($"Magazine {model}", Gauge("Shells", Theme.Yellow, shells, shells)).Filling();
            for (int notch = 1; notch < shells; notch++)
            {
                float x = GaugeInner + (GaugeSize.X - 2f * GaugeInner) * notch / shells - NotchWidth / 2f;
                magazine.Add(new Entity($"Notch {notch}", new Image { Sprite = SpriteLibrary.Get("bar-fill"), Colour = Notch })
                    .Pinned(Anchor.Left, new(NotchWidth, GaugeSize.Y), new(x, 0f)));
            }
            loaded[(int)model] = magazine;
            reloading[(int)model].Active = magazine.Active = model == TankModel.Vudad;
            gauges.With(reloading[(int)model], magazine);
        }
        var count = Widgets.Value("Ammo", out ammo, AmmoSize, AmmoText);
        var row = Widgets.Row([Widgets.Icon("ammo", 56f), count, gauges]);
        return new Entity("Magazine", row).Pinned(Anchor.Bottom, Vector2.Zero, new(0f, Margin + BarSize.Y + 28f));
    }

    static Entity Gauge(string name, Colour colour, float max, float value)
    {
        var fill = new Image { Sprite = SpriteLibrary.Get("bar-fill"), Colour = colour, Fill = ImageFill.Rightwards };
        return new Entity(name, fill, new Slider { Fill = fill, Interactable = false, Max = max, Value = value }).Filling(GaugeInner);
    }

    static Entity FireArea(out Image icon, out Image back)
    {
        back = new Image { Sprite = SpriteLibrary.Get("stick-ring") };
        icon = new Image { Sprite = SpriteLibrary.Get("shell"), Fill = ImageFill.Clockwise };
        var face = new Entity("Icon", icon).Filling(FireSize / 4f);
        return new Entity("Basic Attack", back, face).Pinned(Anchor.BottomRight, new(FireSize), new(-Margin - 80f, Margin + 60f));
    }
}
