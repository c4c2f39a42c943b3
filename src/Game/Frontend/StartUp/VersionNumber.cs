namespace Kelmoria.Game;

/// <summary>Shows which version of the game is running.</summary>
public sealed class VersionNumber : Component
{
    public required Label versionText;

    protected override void OnFirstFrame() => versionText.Text = $"v{App.Version}";
}
