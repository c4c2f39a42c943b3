/*
 * Most effects come in pairs: a public method sends a network call, and the RPC_ method of the
 * same name applies it on the clients that receive it. Effects that take time run there as
 * routines, which step flashAmount, dissolveAmount or the model's transform frame by frame. The
 * camera methods and the plain invincibility switches act on this client alone.
 */
namespace Kelmoria.Game;

// The tank's effect calls: a flash of invincibility, dissolving and coming back, a change of size, and the camera's switch.
public sealed partial class NetPlayerManager
{
    const float FlashHold = 0.5f, FullFlash = 1f;
    const float UndissolveFrom = 0.9f;
    const float ScaleStep = 0.01f;
    const float CameraSwitchDelay = 3f;
    const int FreeLookPriority = 1;

    /// <summary>How white the tank flashes and how far it has dissolved, from 0 to 1; the tank's look reads them.</summary>
    public float flashAmount, dissolveAmount;

    FreeLookCamera? FreeLook => CameraManager.instance?.freeLookCamera ?? Scenes.Find<FreeLookCamera>();

    public void Invincibility(float duration) => _netView?.Call(nameof(RPC_Invincibility), Target.AllBufferedViaServer, duration);

    /// <summary>
    /// Sets the flag with no flash and no time limit, so it holds until EndInvincibility or the end
    /// of an InvincibilityRoutine clears it.
    /// </summary>
    public void StartInvincibility() => _characterHealth?.invulnerable = true;

    public void EndInvincibility() => _characterHealth?.invulnerable = false;

    public void DissolveAvatar() => _netView?.Call(nameof(RPC_DissolveAvatar), Target.AllViaServer, false);

    /// <summary>
    /// Only the owner sends this, and only while isInvisible is set, so asking again after the flag
    /// is cleared sends nothing.
    /// </summary>
    public void EndInvisibilty()
    {
        if (IsMine && isInvisible) _netView?.Call(nameof(RPC_EndInvisibilty), Target.AllBufferedViaServer);
    }

    public void UnDissolveAvatar() => _netView?.Call(nameof(RPC_UnDissolveAvatar), Target.AllBufferedViaServer);

    public void ChangeScale(float scale, float yCorrection, float changeTime)
    {
        if (IsMine) _netView?.Call(nameof(RPC_ChangeScale), Target.AllViaServer, scale, yCorrection, changeTime);
    }

    public void ChangeColor() => _netView?.Call(nameof(RPC_ChangeColor), Target.All);

    public void StartTimer(float duration, bool buff, int image)
    {
        if (IsMine) _timerOn = true;
    }

    public IEnumerator<Wait> WaitForSoundClip(float length)
    {
        yield return Wait.RealSeconds(length);
        tauntAudioIsPlaying = false;
    }

    public void ChangeCamera(bool start)
    {
        if (IsOwnHuman) Start(ChangeCameraTarget(start));
    }

    /// <summary>
    /// The camera is looked up after the delay, so one that appears meanwhile is still found. With
    /// false, as FollowWreck passes, the priority stays as it was.
    /// </summary>
    public IEnumerator<Wait> ChangeCameraTarget(bool start)
    {
        yield return Wait.Seconds(CameraSwitchDelay);
        if (start) FreeLook?.Priority = FreeLookPriority;
    }

    public void PlayerMobaStart() => FreeLook?.Priority = FreeLookPriority;

    [Remote(Sender.OwnerOrMaster)]
    public void RPC_Invincibility(float duration) => Start(InvincibilityRoutine(duration));

    [Remote(Sender.OwnerOrMaster)]
    public void RPC_DissolveAvatar(bool death) => TankVisuals(false);

    [Remote(Sender.OwnerOrMaster)]
    public void RPC_EndInvisibilty() => (_timerOn, isInvisible) = (false, false);

    [Remote(Sender.OwnerOrMaster)]
    public void RPC_UnDissolveAvatar() => Start(UndissolveRoutine());

    /// <summary>
    /// The sign of changeTime picks the parts: 5 grows now and starts shrinking five seconds after
    /// this call, not after the growth ends; 0 grows and stays; a negative value only shrinks, at
    /// once.
    /// </summary>
    [Remote(Sender.OwnerOrMaster)]
    public void RPC_ChangeScale(float scale, float yCorrection, float changeTime)
    {
        if (changeTime >= 0f) Start(Grow(scale, yCorrection));
        if (changeTime != 0f) Start(Shrink(scale, yCorrection, Math.Max(changeTime, 0f)));
    }

    [Remote(Sender.Anyone)]
    public void RPC_ChangeColor() { }

    /// <summary>Shows or hides the tank's own model.</summary>
    public void TankVisuals(bool shown)
    {
        if (characterTransform is { } model)
            foreach (var renderer in model.AllBelow<MeshRenderer>()) renderer.Enabled = shown;
    }

    /// <summary>
    /// damageBlinkTime is the step per frame, not a time, and must be above 0 for the loops to end.
    /// With 0.25 the flash shows 0, 0.25, holds 0.5 for the duration, then shows 0.5, 0.25 and 0.
    /// Harm is blocked during both ramps too, so protection outlasts the duration.
    /// </summary>
    IEnumerator<Wait> InvincibilityRoutine(float duration)
    {
        _characterHealth?.invulnerable = true;
        var i = 0f;
        for (; i < FlashHold; i += damageBlinkTime)
        {
            flashAmount = i;
            yield return Wait.Frame;
        }
        flashAmount = FlashHold;
        yield return Wait.Seconds(duration);
        for (; i > 0f; i -= damageBlinkTime)
        {
            flashAmount = i;
            yield return Wait.Frame;
        }
        flashAmount = 0f;
        _characterHealth?.invulnerable = false;
    }

    /// <summary>
    /// The fade runs from 0.9 down to 0 in steps of damageBlinkTime. Renderers that TankVisuals
    /// switched off stay off until the last line, after the fade.
    /// </summary>
    IEnumerator<Wait> UndissolveRoutine()
    {
        if (IsOwnHuman) (canBeTurnedVisible, dissolveAmount) = (false, UndissolveFrom);
        else PutOnLayer(Layers.OfTeam(isTeam1));
        for (var i = UndissolveFrom; i > 0f; i -= damageBlinkTime)
        {
            yield return Wait.EndOfFrame;
            dissolveAmount = i;
        }
        _worldSpaceCanvas?.Active = true;
        dissolveAmount = 0f;
        TankVisuals(true);
    }

    IEnumerator<Wait> Grow(float scale, float yCorrection)
    {
        if (characterTransform is not { } model) yield break;
        // A scale of 0 means lift only: the size is left alone and y climbs to yCorrection.
        // Otherwise scale ends the loop and y rises in step with it, so 1.5 takes about 50 frames
        // and lifts the model by about 0.5.
        for (float s = 1f, y = 0f; scale == 0f ? y < yCorrection : s < scale; s += ScaleStep, y += ScaleStep)
        {
            yield return Wait.EndOfFrame;
            if (scale != 0f) model.LocalScale = new(s, s, s);
            model.LocalPosition = new(0f, y, 0f);
        }
    }

    IEnumerator<Wait> Shrink(float scale, float yCorrection, float wait)
    {
        if (characterTransform is not { } model) yield break;
        yield return Wait.Seconds(wait);
        // Height starts at yCorrection and falls as fast as the size, so it returns to about 0
        // only if yCorrection is scale minus 1, such as 0.5 for 1.5. A scale of 1 or less skips
        // the loop.
        for (float s = scale, y = yCorrection; s > 1f; s -= ScaleStep, y -= ScaleStep)
        {
            yield return Wait.EndOfFrame;
            model.LocalScale = new(s, s, s);
            model.LocalPosition = new(0f, y, 0f);
        }
    }
}
