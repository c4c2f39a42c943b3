namespace Kelmoria.Game;

/// <summary>A flat ring under a tank that empties round like a clock face as a buff runs out, one lit segment at a time.</summary>
public sealed class TimerRing : Component
{
    /// <summary>The name of the ring's look, by which an invisibility ring is told from the others.</summary>
    public string sprite = "";

    /// <summary>Its segments in clockwise order, from the top.</summary>
    public MeshRenderer[] segments = [];

    /// <summary>From 1, whole, to 0, empty.</summary>
    public float fillAmount
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            var lit = (int)MathF.Ceiling(field * segments.Length);
            for (var i = 0; i < segments.Length; i++) segments[i].Enabled = shown && i < lit;
        }
    } = 1f;

    /// <summary>Whether the ring is drawn at all.</summary>
    public bool shown
    {
        get;
        set
        {
            field = value;
            fillAmount = fillAmount;
        }
    } = true;
}
