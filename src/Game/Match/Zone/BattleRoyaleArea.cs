namespace Kelmoria.Game;

/// <summary>
/// The safe area of a last-tank-standing arena, drawn as three rings: a tank that does not respawn takes zone damage every second
/// while it is outside. Each client watches its own tank, and the master the bots.
/// </summary>
public sealed class BattleRoyaleArea : Component
{
    const float FullAlpha = 255f;
    const float BeforeWatch = 10f, WatchEvery = 0.1f;

    public bool hasMatchEnded;
    public Entity? _localPlayer;
    public float _fadeInDuration = 0.4f, _fadeOutDuration = 0.4f;
    public MeshRenderer? _areaRing1, _areaRing2, _areaOuterColor;
    public float _areaRing1AlphaValue = 111f, _areaRing2AlphaValue = 192f, _areaOuterColorAlphaValue = 112f;

    public void PlayerJoined(Entity localTank) => _localPlayer = localTank;

    public void StartFadeIn()
    {
        SetAlpha(_areaRing1, 0f);
        Start(Fade(_areaRing1, 0f, _areaRing1AlphaValue, _fadeInDuration, logs: true));
        Start(Fade(_areaRing2, 0f, _areaRing2AlphaValue, _fadeInDuration));
        Start(Fade(_areaOuterColor, 0f, _areaOuterColorAlphaValue, _fadeInDuration));
    }

    public void StartFadeOut()
    {
        Start(Fade(_areaRing1, _areaRing1AlphaValue, 0f, _fadeOutDuration));
        Start(Fade(_areaRing2, _areaRing2AlphaValue, 0f, _fadeOutDuration));
        Start(Fade(_areaOuterColor, _areaOuterColorAlphaValue, 0f, _fadeOutDuration));
    }

    /// <summary>Takes the area away once the match is over.</summary>
    public IEnumerator<Wait> BuffAreaCoroutine()
    {
        yield return Wait.Seconds(BeforeWatch);
        while (!hasMatchEnded) yield return Wait.Seconds(WatchEvery);
        Entity.Active = false;
    }

    protected override void OnTriggerEnter(Collider other) => Inside(other);

    protected override void OnTriggerStay(Collider other) => Inside(other);

    protected override void OnTriggerExit(Collider other)
    {
        if (Watched(other) is { } health) health.BattleRoyalDamageArea(true);
    }

    void Inside(Collider other)
    {
        if (Watched(other) is { _respawnOn: false } health) health._brDamageOn = false;
    }

    /// <summary>The health of the local player's tank, or on the master of a bot's, that this collider belongs to.</summary>
    CharacterHealth? Watched(Collider other)
    {
        if (!other.Exists()) return null;
        var owner = other.Entity;
        if (_localPlayer.Exists() && owner.Name == _localPlayer.Name) return owner.Find<CharacterHealth>();
        if (Net.IsMaster && owner.Tag == Tags.Player && owner.Find<NetPlayerManager>() is { _NPC: true })
            return owner.Find<CharacterHealth>();
        return null;
    }

    static void SetAlpha(MeshRenderer? sprite, float alpha)
    {
        if (sprite is not null) sprite.Colour = sprite.Colour.WithAlpha(alpha / FullAlpha);
    }

    IEnumerator<Wait> Fade(MeshRenderer? sprite, float from, float to, float duration, bool logs = false)
    {
        var start = Clock.Now;
        for (var first = true; ; first = false)
        {
            var progress = duration > 0f ? (Clock.Now - start) / duration : 1f;
            var alpha = Maths.Lerp(from, to, progress);
            SetAlpha(sprite, alpha);
            if (logs && !first) Log.Info($"Alphavalue: {alpha}");
            if (progress >= 1f) yield break;
            yield return Wait.Step;
        }
    }
}
