namespace Kelmoria.Game;

/// <summary>
/// Holds the summary cards where the summary panel shows them. The cards must exist, and so announce themselves to the crate panel,
/// while the summary is still hidden, so the holder stays active and only shows its cards while the summary panel is shown.
/// </summary>
public sealed class RewardSummaryHolder : Component
{
    public Entity? summaryPanel;
    public CanvasGroup? group;

    protected override void OnEnable() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        var shown = summaryPanel is { IsActive: true };
        group?.Alpha = shown ? 1f : 0f;
        group?.CatchesPointer = shown;
    }
}
