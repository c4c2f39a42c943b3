namespace Kelmoria.Content;

/// <summary>
/// What the player sees while their tank is a wreck: the arena dimmed at its edges, a red ribbon that says so, and the seconds
/// until the next tank counting down under it. It catches no pointer and hides until the tank dies.
/// </summary>
public static class HudDeadView
{
    const float RibbonText = 72f;
    const float CountText = 52f;
    static readonly Vector2 RibbonSize = new(720f, 140f);
    static readonly Vector2 RibbonLift = new(0f, 150f);
    static readonly Vector2 CountSize = new(520f, 80f);
    static readonly Vector2 CountLift = new(0f, 40f);
    static readonly Colour Loss = Colour.Hex(0xE8543F);
    static readonly Colour Dim = Theme.Veil.WithAlpha(0.35f);

    public static Entity Build(out Label countdown)
    {
        var title = new Entity("Title", Widgets.Text(UIController.DestroyedText, RibbonText)).Filling(new Edges(80f, 10f, 80f, 10f));
        var ribbon = new Entity("Destroyed", new Image { Sprite = Theme.Ribbon, Colour = Loss }, title).Pinned(Anchor.Centre, RibbonSize, RibbonLift);
        ribbon.Add(Motion.PopsIn(ribbon));
        var count = Widgets.Value("Respawn Countdown", out countdown, CountSize, CountText);
        count.Box.Offset = CountLift;
        countdown.Text = UIController.BackInText;
        count.Add(Motion.PopsIn(count, Motion.PopSeconds));
        var view = new Entity("Dead View", new Image { Colour = Dim }, ribbon, count).Filling();
        view.Active = false;
        return view;
    }
}
