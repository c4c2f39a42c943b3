namespace Kelmoria.Content;

/// <summary>
/// A health bar in the theme: a sunken field, the damage just taken in a pale fill that falls behind, and the health in the
/// side's colour in front of it.
/// </summary>
public sealed class HudBar
{
    const float Inner = 6f;

    public HudBar(string name, Vector2 size, Colour health, Colour damage)
    {
        DamageFill = new Image { Sprite = Fill, Colour = damage, Fill = ImageFill.Rightwards };
        var healthFill = new Image { Sprite = Fill, Colour = health, Fill = ImageFill.Rightwards };
        Slider = new Slider { Fill = healthFill, Interactable = false, Value = 1f };
        Entity = Widgets.Inset(name,
                new Entity("Damage", DamageFill).Filling(Inner),
                new Entity("Health", healthFill, Slider).Filling(Inner))
            .Pinned(Anchor.Centre, size);
    }

    public Entity Entity { get; }
    public Slider Slider { get; }
    public Image DamageFill { get; }

    static Sprite Fill => SpriteLibrary.Get("bar-fill");
}
