/*
 * Measures each button's distance from the centre every frame, moves those too far out by a whole
 * lap, and picks the nearest. Unless a drag is on, it then eases the panel towards that button.
 * The arrays are sized once, on the first frame, so buttons must be filled before then.
 */
namespace Kelmoria.Game;

/// <summary>An endless carousel: its buttons wrap round as they pass the ends, and once let go it settles on the button nearest the middle.</summary>
public sealed class ScrollRectSnap : Component
{
    public Box? scrollPanel, center;
    public Box[] buttons = [];
    public float snapStiffnes = 5f;
    public float distanceRepositionLeft = 500f, distanceRepositionRight = 500f;
    public float[] distanceReposition = [], distance = [];
    public bool dragging;
    public int buttonDistance, buttonLenght, minButtonNum;

    public void StartDrag() => dragging = true;

    public void EndDrag() => dragging = false;

    protected override void OnFirstFrame()
    {
        buttonLenght = buttons.Length;
        distanceReposition = new float[buttonLenght];
        distance = new float[buttonLenght];
        // The first two buttons set the spacing for the whole row, cut to a whole number. A single
        // button leaves it 0, so wrapping moves nothing.
        if (buttonLenght > 1) buttonDistance = (int)MathF.Abs(buttons[1].Offset.X - buttons[0].Offset.X);
    }

    protected override void OnFrame()
    {
        if (center is null || scrollPanel is null || buttonLenght == 0) return;
        // Five buttons 300 apart make a lap of 1500.
        var lap = buttonDistance * buttonLenght;
        for (var i = 0; i < buttonLenght; i++)
        {
            distanceReposition[i] = center.Entity.Position.X - buttons[i].Entity.Position.X;
            distance[i] = MathF.Abs(distanceReposition[i]);
            if (distanceReposition[i] > distanceRepositionLeft) buttons[i].Offset += new Vector2(lap, 0f);
            if (distanceReposition[i] < -distanceRepositionRight) buttons[i].Offset -= new Vector2(lap, 0f);
        }

        var nearest = distance.Min();
        // On a tie the later button wins.
        minButtonNum = Array.LastIndexOf(distance, nearest);
        if (dragging) return;
        var target = -buttons[minButtonNum].Offset.X;
        var x = Maths.Lerp(scrollPanel.Offset.X, target, Clock.Delta * snapStiffnes);
        scrollPanel.Offset = scrollPanel.Offset with { X = x };
    }
}
