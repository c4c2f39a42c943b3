namespace Kelmoria.Game;

/// <summary>
/// The arena's side of the safe area: it hands the area the local player's tank once that is there, fades the rings in, and then
/// closes the area in steadily to a share of its size.
/// </summary>
public sealed class ZoneDirector : Component
{
    public BattleRoyaleArea? area;

    /// <summary>Seconds before the area starts to close in, and how long it takes.</summary>
    public float shrinkDelay = 5f, shrinkTime = 60f;

    /// <summary>The share of its size that the area keeps in the end.</summary>
    public float endScale = 0.3f;

    protected override void OnFirstFrame()
    {
        area ??= Entity.Find<BattleRoyaleArea>();
        if (area is not null) Start(Run(area));
    }

    IEnumerator<Wait> Run(BattleRoyaleArea zone)
    {
        NetPlayerManager? own = null;
        while ((own = Scenes.FindAll<NetPlayerManager>().FirstOrDefault(tank => tank.IsMine && !tank._NPC)) is null) yield return Wait.Frame;
        zone.PlayerJoined(own.Entity);
        zone.StartFadeIn();
        yield return Wait.Seconds(shrinkDelay);
        var start = Clock.Now;
        while (true)
        {
            var done = shrinkTime > 0f ? Maths.Clamp01((Clock.Now - start) / shrinkTime) : 1f;
            zone.Entity.LocalScale = new(Maths.Lerp(1f, endScale, done));
            if (done >= 1f) yield break;
            yield return Wait.Step;
        }
    }
}
