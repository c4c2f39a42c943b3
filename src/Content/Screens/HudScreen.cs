namespace Kelmoria.Content;

/// <summary>
/// The player's own HUD in battle, around the score panel at the top centre: health and magazine at the bottom centre, the
/// stick at the bottom left and the fire pad at the bottom right, a clear reticle, the kill feed and the ping at the top
/// right, and the banners under the scores. The panels slide up as the countdown begins.
/// </summary>
public sealed class HudScreen
{
    public const string CanvasName = "HUD Canvas";
    public const string ControlsName = "DM Panel";
    public const int MagazineSize = 6;

    const int Order = 3;
    const float Margin = 40f;
    const float PingText = 28f;
    const float AmmoText = 36f;
    const float StickSize = 300f;
    const float HandleSize = 130f;
    const float FireSize = 220f;
    const float ReticleSize = 128f;
    const float MarkSize = 48f;
    static readonly Vector2 BarSize = new(620f, 52f);
    static readonly Vector2 PipSize = new(64f, 26f);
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

        var stick = StickArea(out var movementTouch);
        var fire = FireArea(out var fireIcon, out var fireBack);
        var pads = new Entity("Input Panel", stick, fire).Filling();
        var panelGroup = new CanvasGroup();
        var controls = new Entity(ControlsName, panelGroup, new Canvas { Order = Order }, pads);
        var reticle = Widgets.Icon("reticle", ReticleSize);
        reticle.Name = "Target Reticle";
        reticle.Active = false;

        var ping = Widgets.Value("Ping", out var pingText, PingSize, PingText).Pinned(Anchor.TopRight, PingSize, new(-Margin, -8f));
        pingText.Align = Anchor.Right;
        var poor = Widgets.Icon("signal", MarkSize).Pinned(Anchor.TopRight, new(MarkSize), new(-Margin - PingSize.X, -8f));
        var lost = Widgets.Icon("signal-lost", MarkSize).Pinned(Anchor.TopRight, new(MarkSize), new(-Margin - PingSize.X, -8f));
        (poor.Active, lost.Active) = (false, false);
        Feed.Lines.Box.Offset = new(-Margin / 2f, -PingSize.Y - 16f);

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
            _inputPanelCanvas = controls.Get<Canvas>(),
            _inputPanel = pads,
            basicAttackImage = fireIcon,
            basicAttackBackgroundImage = fireBack,
            basicAttackRaycastImage = fireBack,
            movementJoysticRaycastImage = movementTouch,
            _targetReticle = reticle,
            _playerHealthBar = own,
            _pingText = pingText,
            connectionQualityImage = poor,
            connectionLostImage = lost,
            floatingTextObject = HudFloatingText.Template,
        };
        Stick = stick;
        FirePad = fire;
        Entity = new Entity(CanvasName, new Canvas { Order = Order }, Controller, reticle, own, Feed.Entity, ping, poor, lost);
        Controls = controls;
    }

    /// <summary>Everything but the pads, with the controller.</summary>
    public Entity Entity { get; }

    /// <summary>The pads, on a canvas of their own that the controller switches off.</summary>
    public Entity Controls { get; }

    public IEnumerable<Entity> Entities => [Entity, Controls];
    public UIController Controller { get; }
    public HudFeed Feed { get; }
    public HudBar Bar { get; }

    /// <summary>Where the driving stick sits; the pad that reads it goes on this entity.</summary>
    public Entity Stick { get; }

    /// <summary>Where the fire pad sits; the pad that aims and fires goes on this entity.</summary>
    public Entity FirePad { get; }

    static Entity Magazine(out Entity[] loaded, out Entity[] reloading, out Label ammo)
    {
        var pips = Enumerable.Range(0, MagazineSize).Select(index =>
        {
            var reload = new Entity("Reload", new Image { Sprite = SpriteLibrary.Get("bar-fill"), Colour = Theme.Yellow.Shade(0.7f), Fill = ImageFill.Rightwards })
                .Filling(4f);
            var shell = new Entity("Shell", new Image { Sprite = SpriteLibrary.Get("bar-fill"), Colour = Theme.Yellow }).Filling(4f);
            return (Pip: Widgets.Inset($"Pip {index}", reload, shell).Pinned(Anchor.Centre, PipSize), shell, reload);
        }).ToArray();
        (loaded, reloading) = (pips.Select(pip => pip.shell).ToArray(), pips.Select(pip => pip.reload).ToArray());
        var count = Widgets.Value("Ammo", out ammo, AmmoSize, AmmoText);
        ammo.Text = MagazineSize.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var row = Widgets.Row([Widgets.Icon("ammo", 56f), count, .. pips.Select(pip => pip.Pip)]);
        return new Entity("Magazine", row).Pinned(Anchor.Bottom, Vector2.Zero, new(0f, Margin + BarSize.Y + 16f));
    }

    static Entity StickArea(out Image touch)
    {
        touch = new Image { Sprite = Theme.Panel, Colour = Colour.Clear, CatchesPointer = true };
        var ring = new Entity("Background", new Image { Sprite = SpriteLibrary.Get("stick-ring") }).Pinned(Anchor.Centre, new(StickSize));
        var handle = new Entity("Handle", new Image { Sprite = SpriteLibrary.Get("stick-handle") }).Pinned(Anchor.Centre, new(HandleSize));
        return new Entity("Movement Stick", touch, ring, handle).Pinned(Anchor.BottomLeft, new(StickSize), new(Margin + 60f, Margin + 40f));
    }

    static Entity FireArea(out Image icon, out Image back)
    {
        back = new Image { Sprite = SpriteLibrary.Get("stick-ring"), CatchesPointer = true };
        icon = new Image { Sprite = SpriteLibrary.Get("shell"), Fill = ImageFill.Clockwise };
        var face = new Entity("Icon", icon).Filling(FireSize / 4f);
        return new Entity("Basic Attack", back, face).Pinned(Anchor.BottomRight, new(FireSize), new(-Margin - 80f, Margin + 60f));
    }
}
