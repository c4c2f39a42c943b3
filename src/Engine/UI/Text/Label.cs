namespace Kelmoria.Engine;

/// <summary>Outlined text in a box, with the tags of <see cref="Markup"/>. It is measured only when somebody needs to know.</summary>
public sealed partial class Label : Graphic
{
    const float Tolerance = 0.5f;
    const float ShrinkStep = 0.95f;

    readonly TextBlock block = new();
    float wantedSize = 36f;
    float shownSize;
    bool isRead;
    Vector2? fittedInto;

    public string Text { get; set => Change(ref field, value); } = "";

    /// <summary>Shows tags as they stand. Anything that a player may have written needs this.</summary>
    public bool Plain { get; set => Change(ref field, value); }

    /// <summary>What <c>&lt;sprite=0&gt;</c> and so on stand for.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set => Change(ref field, value); } = [];

    /// <summary>Reads as the size that the text is shown at, which <see cref="AutoSize"/> may have brought below what was set.</summary>
    public float FontSize { get => AutoSize ? Fitted().shownSize : wantedSize; set => Change(ref wantedSize, value); }

    /// <summary>Shrinks the text, down to <see cref="MinFontSize"/>, until it fits the box.</summary>
    public bool AutoSize { get; set => Change(ref field, value); }

    public float MinFontSize { get; set => Change(ref field, value); } = 24f;

    /// <summary>When given, automatic sizing starts from here, whatever size was set.</summary>
    public float? MaxFontSize { get; set => Change(ref field, value); }

    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>The directions in which the box takes the size of the text.</summary>
    public Axes Hugs { get; set => Change(ref field, value); }

    public Vector2 Align { get; set; } = Anchor.Centre;

    /// <summary>The colour of the outline and of the shadow that it drops; clear for neither.</summary>
    public Colour Outline { get; set; } = Colour.Black;

    /// <summary>The text without its tags and sprites.</summary>
    public string ShownText => string.Concat(Fitted().block.Letters.Where(letter => letter.Sprite is null).Select(letter => letter.Glyph));

    /// <summary>What the text covers, in the entity's own space.</summary>
    public Rect TextRect
    {
        get
        {
            var size = Fitted().block.Size * shownSize;
            var corner = Box.Rect.Min + (Box.Rect.Size - size) * Align;
            return Rect.Between(corner, corner + size);
        }
    }

    public bool Overflows => Text.Length > 0 && !Fitted().Fits(Box.Rect.Size);

    internal void HugText()
    {
        if (!IsRunning) return;
        var size = Fitted().block.Size * shownSize;
        if (Hugs.HasFlag(Axes.Horizontal)) Box.Width = size.X;
        if (Hugs.HasFlag(Axes.Vertical)) Box.Height = size.Y;
    }

    internal void AskToHug()
    {
        if (Hugs != Axes.None && IsRunning) World.Shared<UiSystem>().UnsizedLabels.Enqueue(this);
    }

    protected override void OnEnable() => AskToHug();

    void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value)) return;
        (stored, isRead, fittedInto) = (value, false, null);
        AskToHug();
    }

    Label Fitted()
    {
        var room = new Vector2(
            Hugs.HasFlag(Axes.Horizontal) ? float.PositiveInfinity : Box.Rect.Width,
            Hugs.HasFlag(Axes.Vertical) ? float.PositiveInfinity : Box.Rect.Height);
        if (fittedInto == room) return this;
        if (!isRead) Markup.Read(Text, Plain, Sprites, block.Letters);
        (isRead, fittedInto) = (true, room);

        shownSize = AutoSize ? MaxFontSize ?? wantedSize : wantedSize;
        while (true)
        {
            block.Break(Wraps ? room.X / shownSize : float.PositiveInfinity);
            if (!AutoSize || shownSize <= MinFontSize || Fits(room)) return this;
            shownSize = Math.Max(MinFontSize, MathF.Floor(shownSize * ShrinkStep));
        }
    }

    bool Fits(Vector2 room) => block.Size.X * shownSize <= room.X + Tolerance && block.Size.Y * shownSize <= room.Y + Tolerance;
}
