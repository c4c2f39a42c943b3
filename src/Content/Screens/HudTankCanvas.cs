namespace Kelmoria.Content;

/// <summary>
/// What floats over a tank: its driver's name and its health bar in the side's colours, on a canvas in the world that keeps
/// facing the camera and keeps a readable size. An enemy's bar shows only while the local side can see the tank.
/// </summary>
public sealed class HudTankCanvas
{
    public const string CanvasName = "World Space Canvas";

    const float Height = 2.1f;
    const float UnitsPerPixel = 1f / 260f;
    const float NameText = 36f;
    static readonly (float, float) ReadableScale = (0.7f, 1.2f);
    static readonly Vector2 Size = new(240f, 96f);
    static readonly Vector2 BarSize = new(180f, 30f);
    static readonly Vector2 NameSize = new(240f, 56f);

    public HudTankCanvas(bool ownSide, Colour health, Colour damage)
    {
        Bar = new HudBar("Health Bar", BarSize, health, damage);
        Bar.Entity.Box.Pin(Anchor.Bottom, Vector2.Zero);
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

    /// <summary>What puts the tank's health on this bar, or on the HUD's for the local player's own tank; it goes on the tank.</summary>
    public TankHealthBar HealthBar() => new() { bar = Bar.Slider, damageFill = Bar.DamageFill, worldBar = Entity };

    /// <summary>The watch that lets an enemy's bar show only while somebody of the local side can see the tank.</summary>
    public HealthbarVisibilityHandler Visibility(NetPlayerManager tank, Team team) => new()
    {
        healthbarCanvas = Canvas,
        healthbarCanvasGroup = Group,
        playerManager = tank,
        ownTeam = team,
    };
}
