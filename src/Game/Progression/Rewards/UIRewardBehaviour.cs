/*
 * Launches loopAmount icon copies per SpawnRewards call, one coroutine each, so the flights
 * overlap. SpawnRewards first turns the deviation percentages into distances, from which each Fly
 * draws its own random curve. Both ends of the path are looked up again on each frame of a flight,
 * so it follows points that move, while its bend stays as drawn at launch.
 */
namespace Kelmoria.Game;

/// <summary>
/// Flies a handful of reward icons from where a reward appears to the counter that it goes to, each along its own
/// curve and a little after the one before, with a sound on the way and on landing.
/// </summary>
public sealed class UIRewardBehaviour : Component
{
    /// <summary>
    /// Elapsed seconds serve directly as the curve parameter, which runs from 0 to 1, so another
    /// length needs a division in Fly.
    /// </summary>
    const float FlightSeconds = 1f;
    const float Bulge = 1.1f;
    const int RollEvery = 10;

    public string spawnerSoundSuffix = "GOLD";
    public Canvas? canvasReference;
    public Image? startPoint, endPoint;
    public Template? icon;
    public Entity? parent;
    public Image? referenceSize;
    public int loopAmount;
    public float positiveDeviationXaxis = 50f, negativeDeviationXaxis = -50f, positiveDeviationYaxis = 50f, negativeDeviationYaxis = -50f;
    public float topDeviationXaxis, bottomDeviationXaxis, topDeviationYaxis, bottomDeviationYaxis;
    public bool useLastRewardSound = true;
    public float delay = 0.01f;
    public float reachEnd;

    public void SpawnRewards()
    {
        // The percentages are of the canvas width, for the vertical axis too: at width 1000, a
        // deviation of 50 becomes 500. Without a canvas the distances are 0 and the icons fly
        // straight.
        var percent = (canvasReference?.Box.Rect.Width ?? 0f) / 100f;
        (topDeviationXaxis, bottomDeviationXaxis) = (percent * positiveDeviationXaxis, percent * negativeDeviationXaxis);
        (topDeviationYaxis, bottomDeviationYaxis) = (percent * positiveDeviationYaxis, percent * negativeDeviationYaxis);
        for (var number = 0; number < loopAmount; number++) Start(Fly(number, useLastRewardSound && number == loopAmount - 1));
    }

    public static Vector2 CalculateBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        var u = 1f - t;
        return u * u * u * p0 + 3f * u * u * t * p1 + 3f * u * t * t * p2 + t * t * t * p3;
    }

    public void EndRewardSpawn() { }

    IEnumerator<Wait> Fly(int number, bool isLast)
    {
        if (icon is null) yield break;
        var copy = icon.Spawn(parent);
        copy.Active = false;
        yield return Wait.Seconds(delay * number);
        copy.Active = true;
        if (referenceSize is not null) copy.Box.Size = referenceSize.Box.Size;
        copy.Position = At(startPoint);
        var offset = new Vector2(Rng.Range(bottomDeviationXaxis, topDeviationXaxis), Rng.Range(bottomDeviationYaxis, topDeviationYaxis));
        // Both inner control points are this one, so halfway along it weighs 3/8 + 3/8, and the
        // icon passes 0.75 * 1.1 = 0.825 of the offset away from the midpoint.
        var control = (At(startPoint).XY + At(endPoint).XY) / 2f + Bulge * offset;
        // Icons 0, 2, 4 and so on sound at take-off; odd ones are silent unless last.
        if (isLast) Sound(":LAST");
        else if (number % 2 == 0) Sound("");
        var start = Clock.Now;
        reachEnd = FlightSeconds;
        for (var t = 0f; t < reachEnd; t = Clock.Now - start)
        {
            yield return Wait.EndOfFrame;
            // The copy may have been destroyed during the wait; the flight then ends without a
            // landing sound.
            if (!copy.Exists()) yield break;
            var point = CalculateBezierPoint(Math.Min(Clock.Now - start, reachEnd), At(startPoint).XY, control, control, At(endPoint).XY);
            copy.Position = new(point, copy.Position.Z);
        }

        copy.Destroy();
        if (number % RollEvery == 0) Sound(":ROLL");
    }

    static Vector3 At(Image? point) => point?.Entity.Position ?? Vector3.Zero;

    void Sound(string ending) => AudioManager.Instance?.Play($"REWARD:{spawnerSoundSuffix}{ending}");
}
