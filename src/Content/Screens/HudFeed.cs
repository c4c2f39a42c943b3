namespace Kelmoria.Content;

/// <summary>
/// The message area of the HUD: kill lines stacking at the top right, each a small panel with the slayer, a skull and the
/// victim, and the banners of the battle's big moments on a ribbon under the scores.
/// </summary>
public sealed class HudFeed
{
    const float LineText = 30f;
    const float BannerText = 52f;
    const float FeedTop = 24f;
    const float FeedRight = 24f;
    const float FeedWidth = 600f;
    const float SkullSize = 40f;
    const float LineHeight = 60f;

    /// <summary>Each name has its half of the line beside the skull, less a gap on either side, so the widest name stays clear of it.</summary>
    const float NameWidth = (FeedWidth - SkullSize) / 2f - NameInset - Theme.Gap / 3f;

    const float NameInset = Theme.Gap / 2f;

    /// <summary>The line's panel is darkened, so that the names in their sides' colours stand out on it.</summary>
    static readonly Colour LineShade = Colour.Hex(0x46557A);
    /// <summary>Narrow enough that the ribbon under the scores stays clear of the kill feed beside it.</summary>
    static readonly Vector2 BannerSize = new(660f, 110f);

    /// <summary>
    /// Turns the gold ribbon to a warm orange, apart from the end banners' gold; a light tint, so that its gradient and the gleam
    /// along its top still show.
    /// </summary>
    static readonly Colour BannerTint = new(1f, 0.78f, 0.5f);
    static readonly Vector2 BannerPlace = new(0f, -210f);

    public HudFeed()
    {
        Lines = new Entity("Kill Feed", new LineLayout { Vertical = true, Spacing = Theme.Gap / 3f, Hugs = Axes.Vertical })
            .Pinned(Anchor.TopRight, new(FeedWidth, 0f), new(-FeedRight, -FeedTop));
        Lines.Box.Pivot = Anchor.TopRight;
        Banners = new Entity("Announcements").Pinned(Anchor.Top, BannerSize, BannerPlace);
        Feed = new MessageFeed
        {
            _killFeedParent = Lines,
            _killFeedPrefab = new Template("Kill Feed Line", KillLine),
            _announcementParent = Banners,
            _announcementPrefab = new Template("Announcement", Banner),
        };
        Entity = new Entity("Message Feed", Feed, Lines, Banners).Filling();
    }

    public Entity Entity { get; }
    public MessageFeed Feed { get; }
    public Entity Lines { get; }
    public Entity Banners { get; }

    static Entity KillLine()
    {
        var slayer = Name("Slayer", out var slayerText, Anchor.Left);
        var victim = Name("Victim", out var victimText, Anchor.Right);
        var skull = Widgets.Icon("skull", SkullSize);
        var line = Widgets.Panel("Kill Line", slayer, skull, victim)
            .Pinned(Anchor.Centre, new(FeedWidth, LineHeight));
        var back = line.Find<Image>()!;
        back.CatchesPointer = false;
        back.Colour = LineShade;
        line.Add(Motion.PopsIn(line));
        line.Add(new KillFeedElement
        {
            _killFeedImage = skull,
            _victimTextObject = victim,
            _killFeedSlayerText = slayerText,
            _killFeedVictimText = victimText,
            ownSideColour = Palette.Ours.Shade(1.25f),
            otherSideColour = Palette.Theirs.Shade(1.2f),
        });
        return line;
    }

    static Entity Name(string name, out Label label, Vector2 side)
    {
        var entity = Widgets.Value(name, out label, new(NameWidth, LineHeight), LineText, plain: true)
            .Pinned(side, new(NameWidth, LineHeight), new(side.X < 0.5f ? NameInset : -NameInset, 0f));
        label.Align = side;
        return entity;
    }

    static Entity Banner()
    {
        var text = Widgets.Value("Text", out var label, BannerSize, BannerText);
        text.Filling(new Edges(70f, 8f, 70f, 8f));
        var ribbon = new Entity("Ribbon", new Image { Sprite = Theme.Ribbon, Colour = BannerTint }, text).Filling();
        ribbon.Add(Motion.PopsIn(ribbon));
        var banner = new Entity("Banner", ribbon).Filling();
        banner.Add(new AnouncementElement { _banner = ribbon, _announcementText = label });
        return banner;
    }
}
