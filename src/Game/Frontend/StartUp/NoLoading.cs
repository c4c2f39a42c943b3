namespace Kelmoria.Game;

/// <summary>Forgets a battle that the last run was on its way into, so that the menu starts afresh.</summary>
public sealed class NoLoading : Component
{
    protected override void OnFirstFrame() => Prefs.SetInt(SavedKeys.Battle, 0);
}
