namespace Kelmoria.Content;

/// <summary>
/// What floats over a tank: its driver's name, and its health bar in the side's colours with the tank's level on a badge at its
/// left, on a canvas in the world that keeps facing the camera and keeps a readable size. An enemy's shows only while the
/// local side can see the tank; over the player's own tank nothing is shown, as the HUD's own bar says it all.
/// </summary>
public sealed class HudTankCanvas
{
    public const string CanvasName = "World Space Canvas";

    const float Height = 1.3f;
    const float UnitsPerPixel = 1f / 260f;
    const float NameText = 36f;
    const float LevelText = 28f;
    const float BadgeSize = 48f;
    static readonly (float, float) ReadableScale = (0.7f, 1.2f);
    static readonly Vector2 Size = new(260f, 100f);
    static readonly Vector2 BarSize = new(180f, 30f);
    static readonly Vector2 NameSize = new(260f, 56f);
    static readonly Vector2 BadgeAt = new(-BarSize.X / 2f - 4f, 0f);
    static readonly Colour EnemyDamage = Colour.Hex(0xFFD2A8);

    public HudTankCanvas(bool ownSide, Colour health, Colour damage)
    {
        Bar = new HudBar("Health Bar", BarSize, health, damage);
        var level = Widgets.Value("Level", out var levelLabel, new(BadgeSize), LevelText).Filling();
        var badge = new Entity("Level Badge", new Image { Sprite = Theme.ButtonFace, Colour = Theme.Yellow }, level)
            .Pinned(Anchor.Centre, new(BadgeSize), BadgeAt);
        Level = levelLabel;
        Bar.Entity.Add(badge);
        Bar.Entity.Box.Pin(Anchor.Bottom, new(BadgeSize / 4f, 4f));
        var name = Widgets.Value("Name", out var label, NameSize, NameText, plain: true).Pinned(Anchor.Top, NameSize);
        label.Colour = ownSide ? Colour.White : Theme.Text;
        Name = label;
        Group = new CanvasGroup();
        Canvas = new Canvas { InWorld = true, ApparentScale = ReadableScale };
        Entity = new Entity(CanvasName, Canvas, Group, Bar.Entity, name)
        {
            LocalPosition = new(0f, Height, 0f),
            LocalScale = new(UnitsPerPixel),
        };
        Entity.Box.Size = Size;
        Entity.Layer = Game.Layers.UI;
    }

    public Entity Entity { get; }
    public Canvas Canvas { get; }
    public CanvasGroup Group { get; }
    public HudBar Bar { get; }
    public Label Name { get; }
    public Label Level { get; }

    /// <summary>What puts the tank's health on this bar, or on the HUD's for the local player's own tank; it goes on the tank.</summary>
    public TankHealthBar HealthBar() => new() { bar = Bar.Slider, damageFill = Bar.DamageFill, worldBar = Bar.Entity };

    /// <summary>The watch that lets an enemy's bar show only while somebody of the local side can see the tank.</summary>
    public HealthbarVisibilityHandler Visibility(NetPlayerManager tank, Team? team) => new()
    {
        healthbarCanvas = Canvas,
        healthbarCanvasGroup = Group,
        playerManager = tank,
        ownTeam = team,
    };

    /// <summary>
    /// The canvas as a battle tank carries it, with what shows its health and level and ties the tank to the HUD. The side's
    /// colours come when the tank knows its side; the name shows over the tanks of others.
    /// </summary>
    public static SceneItem[] Parts(NetPlayerManager tank)
    {
        var canvas = new HudTankCanvas(ownSide: false, Palette.Theirs, EnemyDamage);
        canvas.Name.Entity.Active = false;
        tank._worldSpaceCanvas = canvas.Entity;
        tank._playerNameWolrdSpace = canvas.Name;
        tank._playerHealthBar = canvas.Bar.Slider.Fill;
        tank._playerDamageBar = canvas.Bar.DamageFill;
        canvas.Entity.Add(new BarSpacing { canvas = canvas.Canvas, group = canvas.Group });
        return [canvas.Entity, canvas.HealthBar(), canvas.Visibility(tank, null), new AvatarHud { levelText = canvas.Level }];
    }
}
