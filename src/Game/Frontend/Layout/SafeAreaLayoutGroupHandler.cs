namespace Kelmoria.Game;

/// <summary>Pads a layout where the screen has a safe area, so that its contents keep clear of the edges.</summary>
public sealed class SafeAreaLayoutGroupHandler : Component
{
    public UISafeAreaHandler? safeAreaScript;
    public Layout? group;
    public Edges appliedPadding;
    public int leftPadding, rightPadding, topPadding, bottomPadding;

    /// <summary>Pads whether or not a safe area applies.</summary>
    public bool test = true;

    public static bool IsIPhonePlus(string model) => UISafeAreaHandler.IsIPhonePlus(model);

    protected override void OnFirstFrame() => appliedPadding = new Edges(leftPadding, topPadding, rightPadding, bottomPadding);

    protected override void OnFrame()
    {
        if (group is null) return;
        group.Padding = test || safeAreaScript is { AppliesSafeArea: true } ? appliedPadding : default;
    }
}
