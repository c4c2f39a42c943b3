using System.Globalization;

namespace Kelmoria.Game;

// The stat numbers counting up to their new values after a level-up or a part upgrade.
public sealed partial class UpgradeSystem
{
    const int PartUpgradePauses = 3;

    /// <summary>Announces what the new level brought, once a level-up has been shown.</summary>
    public Action? levelUpShown;

    /// <summary>Seconds of one count-up, and of each pause between steps.</summary>
    public float statIncreaseLerpTime = 0.75f;

    public static float LerpStatOverTime(float startStat, float endStat, float completion) =>
        startStat + (endStat - startStat) * Math.Clamp(completion, 0f, 1f);

    IEnumerator<Wait> LevelUpCountUps()
    {
        yield return Wait.For(CountUp(_currentPower / _rof, (_currentPower + _nextPower) / _rof, turretPowerText));
        yield return Wait.Seconds(statIncreaseLerpTime);
        yield return Wait.For(CountUp(_currentHealth, _currentHealth + _nextHealth, hullHealthText));
        yield return Wait.Seconds(statIncreaseLerpTime);
        yield return Wait.For(CountUp(_currentSpeed * ShownSpeedScale, (_currentSpeed + _nextSpeed) * ShownSpeedScale, trackSpeedText));
        yield return Wait.Seconds(statIncreaseLerpTime);
        Menu?.UpdatePlayerStatsOnUI();
        yield return Wait.Seconds(statIncreaseLerpTime);
        Finish();
        levelUpShown?.Invoke();
    }

    IEnumerator<Wait> PartCountUp(Part part)
    {
        var count = part switch
        {
            Part.Turret => CountUp(_currentPower / _rof, (_currentPower + _nextTurretPower) / _rof, turretPowerText, logSteps: true),
            Part.Hull => CountUp(_currentHealth, _currentHealth + _nextHullHealth, hullHealthText),
            _ => CountUp(_currentSpeed * ShownSpeedScale, (_currentSpeed + _nextTrackSpeed) * ShownSpeedScale, trackSpeedText, everyStep: true),
        };
        if (part == Part.Turret) Log.Info($"turret upgrade coroutine start");
        yield return Wait.For(count);
        if (part == Part.Turret) Log.Info($"turret upgrade coroutine out of while");
        for (var pause = 0; pause < PartUpgradePauses; pause++) yield return Wait.Seconds(statIncreaseLerpTime);
        Menu?.UpdatePlayerStatsOnUI();
        if (part == Part.Turret) Log.Info($"turret upgrade coroutine end");
        Finish();
    }

    /// <summary>
    /// Counts a shown number from one value to another on the physics steps. The text changes when the whole number rises, or,
    /// for the speed, on every step, with a tick each time the whole number rises.
    /// </summary>
    IEnumerator<Wait> CountUp(float from, float to, Label? text, bool everyStep = false, bool logSteps = false)
    {
        var started = Clock.Now;
        var (completion, shownFloor) = (0f, MathF.Floor(from));
        while (completion < 1f)
        {
            if (logSteps) Log.Info("turret upgrade coroutine in while start");
            yield return Wait.Step;
            completion = (Clock.Now - started) / statIncreaseLerpTime;
            var value = LerpStatOverTime(from, to, completion);
            var floor = MathF.Floor(value);
            if (floor > shownFloor && everyStep) Play("STATINCREASE");
            if (floor > shownFloor || everyStep) text?.Text = value.ToString("F0", CultureInfo.InvariantCulture);
            shownFloor = Math.Max(shownFloor, floor);
            if (logSteps) Log.Info("turret upgrade coroutine in while end");
        }
    }
}
