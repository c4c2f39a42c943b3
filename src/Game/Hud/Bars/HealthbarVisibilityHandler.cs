namespace Kelmoria.Game;

/// <summary>
/// Shows an enemy tank's bar only while a tank of the local side is near it and can see it, and lets it fade a short while
/// after the last sight. The bars of the local side are left as they are.
/// </summary>
public sealed class HealthbarVisibilityHandler : Component
{
    const float CheckEvery = 0.5f;

    public Canvas? healthbarCanvas;
    public CanvasGroup? healthbarCanvasGroup;
    public NetPlayerManager? playerManager;
    public LayerMask lineOfSightBlockingLayer = Layers.Scenery;
    public float maxDistance = 11f;
    public Team? ownTeam;
    public int missedTickCountRequired = 2;
    public float fadeLenght = 1f;
    public bool visibilityCheckerIsActive = true;
    public TeamID localPlayerTeam;
    public bool isWithingRange, isInLineOfSight;
    public List<Entity> enemiesInRange = [];
    public int _currentTickCount;
    public bool barIsFadingOut;

    Routine? fade;

    bool Invisible => playerManager.OrNull()?.isInvisible ?? false;

    protected override void OnFirstFrame() => Start(SetUp());

    IEnumerator<Wait> SetUp()
    {
        while (GamemodeController.instance is not { matchStarted: true }) yield return Wait.Frame;
        var match = GamemodeController.instance;
        localPlayerTeam = match.localPlayerTeam;
        var side = ownTeam.OrNull()?.teamID ?? playerManager.OrNull()?.teamID ?? TeamID.Neutral;
        if (side == localPlayerTeam)
        {
            Enabled = false;
            yield break;
        }
        yield return Wait.For(CheckVisibility(side == TeamID.Team1 ? match.team2PlayerObjects : match.team1PlayerObjects));
    }

    IEnumerator<Wait> CheckVisibility(List<Entity?> watchers)
    {
        while (visibilityCheckerIsActive)
        {
            // A wreck's name and bar went with its death; being seen must not bring them back.
            if (Entity.Find<CharacterHealth>() is { characterState: CharacterState.Dead } or { isAlive: false }) yield break;
            if (Invisible)
            {
                isInLineOfSight = false;
                yield return Wait.Frame;
                continue;
            }
            Check(watchers);
            yield return Wait.Seconds(CheckEvery);
        }
    }

    /// <summary>One look from every watcher in range, the latest first, until one sees this tank.</summary>
    public void Check(List<Entity?> watchers)
    {
        KeepWatchersInRange(watchers);
        isInLineOfSight = !Invisible && AnyWatcherSees();
        if (isInLineOfSight) _currentTickCount = 0;
        ShowBar(isInLineOfSight || (!Invisible && StillRemembered()));
    }

    void KeepWatchersInRange(List<Entity?> watchers)
    {
        float reach = maxDistance * maxDistance;
        foreach (var watcher in watchers)
        {
            if (!watcher.Exists()) continue;
            bool near = (watcher.Position - Entity.Position).LengthSquared() < reach;
            if (!near) enemiesInRange.Remove(watcher);
            else if (!enemiesInRange.Contains(watcher)) enemiesInRange.Add(watcher);
        }
    }

    bool AnyWatcherSees()
    {
        for (int i = enemiesInRange.Count - 1; i >= 0; i--)
        {
            if (!enemiesInRange[i].Exists())
            {
                enemiesInRange.RemoveAt(i);
                continue;
            }
            if (!Physics.Linecast(Entity.Position, enemiesInRange[i].Position, lineOfSightBlockingLayer, out _, triggers: true)) return true;
        }
        return false;
    }

    // Out of sight, the bar stays for a few more looks, so that cover passing between the tanks does not blink it.
    bool StillRemembered()
    {
        if (_currentTickCount > missedTickCountRequired) return false;
        _currentTickCount++;
        return true;
    }

    void ShowBar(bool seen)
    {
        if (seen && healthbarCanvas is { Entity.Active: false } shown)
        {
            shown.Entity.Active = true;
            Begin(fadeIn: true);
        }
        else if (!seen && healthbarCanvas is { Entity.Active: true } && !barIsFadingOut)
        {
            barIsFadingOut = true;
            Begin(fadeIn: false);
        }
    }

    void Begin(bool fadeIn)
    {
        fade?.Stop();
        fade = Start(Fade(fadeIn));
    }

    IEnumerator<Wait> Fade(bool fadeIn)
    {
        float startedAt = Clock.Now;
        while (Clock.Now - startedAt < fadeLenght)
        {
            float t = (Clock.Now - startedAt) / fadeLenght;
            healthbarCanvasGroup?.Alpha = fadeIn ? t : 1f - t;
            yield return Wait.Frame;
        }
        healthbarCanvasGroup?.Alpha = fadeIn ? 1f : 0f;
        if (fadeIn) yield break;
        healthbarCanvas?.Entity.Active = false;
        barIsFadingOut = false;
    }
}
