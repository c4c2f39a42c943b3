namespace Kelmoria.Content;

/// <summary>
/// What a new level brought, announced over the whole menu: the level, a glowing burst, and the new ability with its icon, or
/// the new item slot. It pops in on the pop-up animator's trigger "Ability" or "ItemSlot", stays a moment and fades away; it
/// never keeps a tap from what lies behind it.
/// </summary>
public sealed class LevelUpPopup
{
    public const string Name = "Level Up Popup";

    /// <summary>How long the announcement stays up, from popping in to having faded away.</summary>
    public const float ShownSeconds = 2.6f;

    const float FadeSeconds = 0.35f;
    const float PopFrom = 0.5f;
    const float IconSize = 180f;

    /// <summary>Larger than the card, so that the burst's points turn around it.</summary>
    const float BurstSize = 1040f;

    static readonly Vector2 PanelSize = new(760f, 500f);
    static readonly Vector2 BannerSize = new(520f, 110f);
    static readonly Edges BannerInner = new(70f, 10f, 70f, 14f);
    const float CardPadding = Theme.PanelPadding / 2f, CardTop = 90f;
    static readonly Vector2 LineSize = new(680f, 72f);

    public LevelUpPopup(AbilitiesManager abilities)
    {
        var icon = new Image { Fit = ImageFit.Contain };
        var border = new Image { Sprite = SpriteLibrary.Get("slot-frame"), Colour = Theme.Yellow };
        var burst = new Entity("Burst", new Image { Sprite = SpriteLibrary.Get("crate-shine"), Colour = Theme.Yellow.WithAlpha(0.6f), Fit = ImageFit.Contain })
            .Pinned(Anchor.Centre, new(BurstSize));
        burst.Add(Motion.Spins(burst, 6f));
        // The level stands on a ribbon across the card's top edge, as every dialog's title does.
        var banner = new Entity("Banner", new Image { Sprite = Theme.Ribbon }, new LayoutItem { Ignored = true },
                Widgets.Value("Level", out var level, LineSize, Theme.TitleText).Filling(BannerInner))
            .Pinned(Anchor.Top, BannerSize, new(0f, BannerSize.Y / 2f));
        var card = Widgets.Panel("Card", new LineLayout { Vertical = true, Spacing = Theme.Gap / 2f, Padding = new Edges(CardPadding, CardTop, CardPadding, CardPadding) },
                banner,
                Widgets.Value("Title", out var title, LineSize, Theme.ButtonText),
                new Entity("Icon", border, new Entity("Picture", icon).Filling(Theme.Gap / 2f)).Pinned(Anchor.Centre, new(IconSize)),
                Widgets.Value("Ability Name", out var name, LineSize, Theme.ButtonText))
            .Pinned(Anchor.Centre, PanelSize);
        card.Get<Image>().CatchesPointer = false;

        (abilities._levelUpText, abilities._newAbilityTitle, abilities._newAbilityName) = (level, title, name);
        (abilities._newAbilityIcon, abilities._newAbilityIconBorder) = (icon, border);
        (abilities._upgradeEffect, abilities._newItemSlotIcon) = (burst, SpriteLibrary.Get("upgrade"));

        var group = new CanvasGroup { Alpha = 0f, CatchesPointer = false, Interactable = false };
        Entity = new Entity(Name, group, burst, card).Filling();
        var shown = new Clip(ShownSeconds)
            .During(0f, FadeSeconds).Scale(card, PopFrom, 1f, Ease.Pop)
            .During(0f, FadeSeconds).Value(0f, 1f, alpha => group.Alpha = alpha)
            .During(ShownSeconds - FadeSeconds, ShownSeconds).Value(1f, 0f, alpha => group.Alpha = alpha);
        Animator = new Animator().OneShot("Ability", shown).OneShot("ItemSlot", shown);
        Entity.Add(Animator);
    }

    public Entity Entity { get; }

    /// <summary>The pop-up animator, whose triggers bring the announcement in.</summary>
    public Animator Animator { get; }
}
