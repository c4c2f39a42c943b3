namespace Kelmoria.Content;

/// <summary>
/// Keeps the foot of a scrolling view of sections clear of their cards wherever it comes to rest, at the top or scrolled to a
/// section: on a screen taller than the goods were laid out for, a card that the foot would cut goes down to it, by widening
/// the gap above the last section that stays whole in view, or else the gap above the card's own section.
/// </summary>
public sealed class WholeSections : Component
{
    /// <summary>How far a card may reach past the foot and still count as whole: the lip under it.</summary>
    const float Slack = 8f;

    public required Box view;
    public required Box[] sections;

    /// <summary>The room between each section and the next, empty as laid out.</summary>
    public required Box[] gaps;

    /// <summary>The gap between two sections as laid out.</summary>
    public required float spacing;

    protected override void OnAfterFrame()
    {
        var room = new float[gaps.Length];
        for (var pass = 0; pass < 4 * sections.Length && Widen(room, view.Size.Y); pass++) { }
        for (var gap = 0; gap < gaps.Length; gap++)
        {
            if (gaps[gap].Height != room[gap]) gaps[gap].Height = room[gap];
        }
    }

    // Finds the first card cut at one of the places of rest, and moves it down to the foot; false when there is none.
    bool Widen(float[] room, float height)
    {
        for (var rest = 0; rest < sections.Length; rest++)
        {
            var foot = Top(rest, room) + height;
            for (var below = rest + 1; below < sections.Length; below++)
            {
                foreach (var (top, bottom) in Cards(sections[below]))
                {
                    var (at, end) = (Top(below, room) + top, Top(below, room) + bottom);
                    if (at >= foot || end <= foot + Slack) continue;
                    room[below - 1 > rest ? below - 2 : below - 1] += foot - at;
                    return true;
                }
            }
        }

        return false;
    }

    // How far a section's top lies below the first's, gaps and room included.
    float Top(int section, float[] room)
    {
        var top = 0f;
        for (var above = 0; above < section; above++) top += sections[above].Size.Y + spacing + room[above];
        return top;
    }

    // The cards of a section, as how far their tops and bottoms lie below the section's top.
    static IEnumerable<(float Top, float Bottom)> Cards(Box section)
    {
        var children = section.Entity.Children;
        if (children.Count == 0 || section.Size.Y <= 0f) yield break;
        var outline = section.ScreenRect;
        var scale = outline.Height / section.Size.Y;
        foreach (var card in children[^1].Children)
        {
            if (!card.Active) continue;
            var rect = card.Box.ScreenRect;
            yield return ((outline.Max.Y - rect.Max.Y) / scale, (outline.Max.Y - rect.Min.Y) / scale);
        }
    }
}
