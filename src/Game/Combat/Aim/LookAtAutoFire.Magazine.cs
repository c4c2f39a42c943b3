/*
 * Picks the HUD sliders and reticle parts that suit the tank, and refills ammoCount while the tank
 * lives. Reload runs as a routine beside the firing loop: Fire takes a round out, Reload sees the
 * lower count and waits for Reloading, which fills the magazine in one go. They meet through
 * shared fields: isReloading ends a running firing loop and holds back a new one, and isOutOfAmmo
 * drives the fading mark. ChooseHudSliders must run before ShowMagazine, because it picks the
 * slider and sets hasMultipleMagazines.
 */
namespace Kelmoria.Game;

// The magazine: its read-out on the HUD, the reload, and the mark that shows an empty gun.
public sealed partial class LookAtAutoFire
{
    const float IconFade = 0.1f;
    const int FullCheckFrames = 2;

    /// <summary>Each tank has its own magazine read-out on the HUD; the others are hidden.</summary>
    void ChooseHudSliders()
    {
        if (UIController.instance is not { } hud) return;
        // No index equals -1, so a gun without a reload hides every read-out in the loops below.
        int shown = -1;
        if (hasReaload)
        {
            var model = ppManager?.tankModel ?? TankModel.Vudad;
            // The enum's number is the index into both slider arrays, so their order has to follow
            // TankModel; other models share slot 0.
            shown = model is TankModel.Vudad or TankModel.Deroduv or TankModel.Razarad ? (int)model : 0;
            hasMultipleMagazines = model == TankModel.Deroduv;
            // A slot past the end of the array, or one without a Slider, leaves the field as it
            // was.
            if (shown < hud.magazineSliders.Length) magazineSlider = hud.magazineSliders[shown].FindBelow<Slider>() ?? magazineSlider;
            if (shown < hud.magazineReloadSliders.Length)
                reloadSlider = hud.magazineReloadSliders[shown].FindBelow<Slider>() ?? reloadSlider;
        }
        for (int i = 0; i < hud.magazineSliders.Length; i++) hud.magazineSliders[i].Active = i == shown;
        for (int i = 0; i < hud.magazineReloadSliders.Length; i++) hud.magazineReloadSliders[i].Active = i == shown;
        reloadSlider?.Entity.Active = false;
    }

    /// <summary>The reticle's parts as this tank aims with them: a circle, a cross, or markers on the ground where a lob lands.</summary>
    void TakeReticle()
    {
        if (Match is not { } match) return;
        quadReticle = match.quadReticleCircle?.Find<Renderer>();
        quadReticleCrosshair = match.quadReticleCross?.Find<Renderer>();
        match.quadReticleCircle?.Active = true;
        if (crosshair)
        {
            quadReticle?.Enabled = false;
            quadReticleCrosshair?.Enabled = true;
            match.quadReticleChild?.Active = false;
        }
        // This comes after the crosshair case, so with both flags set the cross ends up hidden
        // too.
        if (highArcAim)
        {
            ballisticTrajectory = rayCastSpawn?.Find<BallisticTrajectoryRay>();
            quadReticleChild = match.quadReticleChild is { } child ? [.. child.AllBelow<Renderer>()] : [];
            quadReticle?.Enabled = false;
            quadReticleCrosshair?.Enabled = false;
            match.quadReticleCross?.Active = false;
            // The renderers are switched on, but their object stays inactive until ShowLockMarkers
            // shows it during a lock-on.
            foreach (var renderer in quadReticleChild) renderer.Enabled = true;
            match.quadReticleChild?.Active = false;
        }
    }

    void ShowMagazine()
    {
        if (magazineSlider is null) return;
        magazineSlider.Max = magazineSize;
        magazineSlider.Value = hasMultipleMagazines && ammoCount >= magazineSize ? magazineSlider.Max : ammoCount;
        UIController.instance?._ammoCounterText?.Text = ammoCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    IEnumerator<Wait> Reload()
    {
        if (!hasReaload) yield break;
        while (true)
        {
            if (ppManager is { characterDead: true })
            {
                Log.Info("AUTO: RELOAD EXIT!");
                yield break;
            }
            if (ammoCount >= magazineSize)
            {
                Log.Info("AUTO: MAGAZINE FULL!");
                // Without a wait here a full magazine would keep this loop spinning inside one
                // frame. A magazineSize of 0 also counts as full.
                for (int frame = 0; frame < FullCheckFrames; frame++) yield return Wait.Frame;
                continue;
            }
            // An empty gun reloads even in combat, while a part-used magazine waits until combat
            // ends: of 5 rounds, 2 left wait and 0 left do not. If the last rounds go during that
            // wait, the next pass takes the empty path.
            bool empty = ammoCount <= 0;
            if (empty) isOutOfAmmo = true;
            else if (characterHealth is { inCombat: true })
            {
                yield return Wait.Frame;
                continue;
            }
            else Log.Info("AUTO: COMBAT RELOAD STARTED!");
            yield return Wait.For(Reloading(empty));
        }
    }

    IEnumerator<Wait> Reloading(bool empty)
    {
        isReloading = true;
        if (!crosshair) ShowLockMarkers(false);
        SetAimTrailAlpha(0f);
        Show(reloadSlider, 0f, true);
        magazineSlider?.Entity.Active = false;
        if (empty) Log.Info("AUTO: RELOAD STARTED!");
        float from = Clock.Now;
        while (Clock.Now - from < reloadTime)
        {
            reloadSlider?.Fraction = (Clock.Now - from) / reloadTime;
            yield return Wait.Frame;
        }
        // No wait separates the refill from the clearing of the flags, so other routines see both
        // changes together.
        ammoCount = magazineSize;
        reloadSlider?.Fraction = 1f;
        (isReloading, isOutOfAmmo) = (false, false);
        reloadSlider?.Entity.Active = false;
        magazineSlider?.Entity.Active = true;
        ShowMagazine();
        Log.Info(empty ? "AUTO: RELOAD SUCCSESS!" : "AUTO: COMBAT RELOAD SUCCSESS!");
    }

    static void Show(Slider? slider, float fraction, bool shown)
    {
        if (slider is null) return;
        slider.Entity.Active = shown;
        slider.Fraction = fraction;
    }

    /// <summary>Fades the empty-gun mark in while the magazine is empty, and out again once it is not.</summary>
    IEnumerator<Wait> OutOfAmmoNotification()
    {
        if (!hasReaload || outOfAmmoIcon is null) yield break;
        bool shown = false;
        outOfAmmoIcon.Colour = outOfAmmoIcon.Colour.WithAlpha(0f);
        while (ppManager is not { characterDead: true })
        {
            // The flag is compared only between fades, so a change during a fade takes effect
            // after it ends. Halfway through a fade, at 0.05 seconds, the alpha is 0.5.
            if (isOutOfAmmo != shown)
            {
                float from = shown ? 1f : 0f, to = shown ? 0f : 1f, start = Clock.Now;
                while (Clock.Now - start < IconFade)
                {
                    outOfAmmoIcon.Colour = outOfAmmoIcon.Colour.WithAlpha(Maths.Lerp(from, to, (Clock.Now - start) / IconFade));
                    yield return Wait.Step;
                }
                outOfAmmoIcon.Colour = outOfAmmoIcon.Colour.WithAlpha(to);
                shown = !shown;
            }
            yield return Wait.Step;
        }
    }
}
