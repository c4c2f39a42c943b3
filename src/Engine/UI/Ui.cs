namespace Kelmoria.Engine;

/// <summary>The interface of the current world as a whole.</summary>
public static class Ui
{
    /// <summary>The screen canvases that are showing, from back to front.</summary>
    public static IReadOnlyList<Canvas> Canvases => System.ScreenCanvases;

    static UiSystem System => World.Shared<UiSystem>();

    /// <summary>Brings every layout up to date now, instead of just before drawing.</summary>
    public static void Settle() => System.Settle();

    /// <summary>The entity that a pointer at this place on the screen would land on.</summary>
    public static Entity? HitTest(Vector2 screenPoint) => Hits.Find(System.ScreenCanvases, screenPoint);

    /// <summary>What there is to see now. The list is reused by the next call.</summary>
    public static DrawList Draw() => World.Shared<Painter>().Paint(System);
}
