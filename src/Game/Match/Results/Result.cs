namespace Kelmoria.Game;

/// <summary>The parts of a survival result's row: what was survived, the gold and bounty won, and the crate bar.</summary>
public sealed class Result
{
    public Label? survivalText, goldText, bountyText;
    public Slider? lootboxSlider;
    public Box? fillRect;
}
