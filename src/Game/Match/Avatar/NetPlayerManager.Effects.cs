namespace Kelmoria.Game;

// The tank's effect calls: a flash of invincibility, dissolving and coming back, a change of size, and the camera's switch.
public sealed partial class NetPlayerManager
{
    const float FlashHold = 0.5f, FullFlash = 1f;
    const float UndissolveFrom = 0.9f;
    const float DeathDissolveTime = 2f, DissolveTime = 0.2f;
    const float ScaleStep = 0.01f;
    const float CameraSwitchDelay = 3f;
    const int FreeLookPriority = 1;

    public const string FlashColor = "_FlashColor", FlashAmount = "_FlashAmount", DissolveAmount = "_DissolveAmount";

    /// <summary>The tank's renderers, whose material takes the flash and the dissolve.</summary>
    public List<MeshRenderer> characterRenderer = [];

    /// <summary>A blob under the tank, hidden while it is invisible to others; a tank without one casts its shadow from its model.</summary>
    public Entity? _playerShadow;

    FreeLookCamera? FreeLook => CameraManager.instance?.freeLookCamera ?? Scenes.Find<FreeLookCamera>();

    PlayerVisualHandler? Looks => _playerVisualHandler ??= Entity.Find<PlayerVisualHandler>();

    public void Invincibility(float duration) => _netView?.Call(nameof(RPC_Invincibility), Target.AllBufferedViaServer, duration);

    public void StartInvincibility() => _characterHealth?.invulnerable = true;

    public void EndInvincibility() => _characterHealth?.invulnerable = false;

    public void DissolveAvatar() => _netView?.Call(nameof(RPC_DissolveAvatar), Target.AllViaServer, false);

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

    public IEnumerator<Wait> WaitForSoundClip(float length)
    {
        yield return Wait.RealSeconds(length);
        tauntAudioIsPlaying = false;
    }

    public void ChangeCamera(bool start)
    {
        if (IsOwnHuman) Start(ChangeCameraTarget(start));
    }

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
        if (Looks is { } looks) looks.TankVisuals(shown);
        else foreach (var renderer in characterRenderer) renderer.Enabled = shown;
    }

    /// <summary>Sets a number of the tank's material on every one of its renderers.</summary>
    public void SetMaterial(string name, float value)
    {
        foreach (var renderer in characterRenderer) renderer.Material.Set(name, value);
    }

    void Flash(float amount)
    {
        foreach (var renderer in characterRenderer) renderer.Material.Set(FlashColor, Colour.White);
        SetMaterial(FlashAmount, amount);
    }

    IEnumerator<Wait> InvincibilityRoutine(float duration)
    {
        _characterHealth?.invulnerable = true;
        var i = 0f;
        for (; i < FlashHold; i += damageBlinkTime)
        {
            Flash(i);
            yield return Wait.Frame;
        }
        SetMaterial(FlashAmount, FlashHold);
        yield return Wait.Seconds(duration);
        for (; i > 0f; i -= damageBlinkTime)
        {
            SetMaterial(FlashAmount, i);
            yield return Wait.Frame;
        }
        SetMaterial(FlashAmount, 0f);
        _characterHealth?.invulnerable = false;
    }

    /// <summary>The white blink of a hit, up to full and back.</summary>
    public IEnumerator<Wait> ChangeColorCoroutine()
    {
        var i = 0f;
        for (; i < FullFlash; i += damageBlinkTime)
        {
            Flash(i);
            yield return Wait.Frame;
        }
        SetMaterial(FlashAmount, FullFlash);
        for (; i > 0f; i -= damageBlinkTime)
        {
            SetMaterial(FlashAmount, i);
            yield return Wait.Frame;
        }
        SetMaterial(FlashAmount, 0f);
    }

    /// <summary>Melts the tank away: quickly for invisibility, slowly at a death. Others lose sight of its bar and shadow too.</summary>
    public IEnumerator<Wait> DissolveAvatarCoroutine(bool death)
    {
        isInvisible = true;
        var endTime = death ? DeathDissolveTime : DissolveTime;
        canBeTurnedVisible = false;
        SetMaterial(DissolveAmount, 0f);
        if (IsOwnHuman) Looks?.isInvisible = true;
        else
        {
            _worldSpaceCanvas?.Active = false;
            _playerShadow?.Active = false;
            PutOnLayer(Layers.PlayerInvisibleLayer);
        }
        var start = Clock.Now;
        for (float elapsed; (elapsed = Clock.Now - start) < endTime;)
        {
            SetMaterial(DissolveAmount, elapsed / endTime);
            yield return Wait.Step;
        }
        SetMaterial(DissolveAmount, 1f);
        if (IsOwnHuman && !death) canBeTurnedVisible = true;
    }

    IEnumerator<Wait> UndissolveRoutine()
    {
        // A tank that was hidden outright comes back too, so that its coming back can be seen.
        TankVisuals(true);
        if (IsOwnHuman)
        {
            canBeTurnedVisible = false;
            SetMaterial(DissolveAmount, UndissolveFrom);
            Looks?.isInvisible = false;
        }
        else
        {
            PutOnLayer(Layers.OfTeam(isTeam1));
            _playerShadow?.Active = true;
        }
        for (var i = UndissolveFrom; i > 0f; i -= damageBlinkTime)
        {
            yield return Wait.EndOfFrame;
            SetMaterial(DissolveAmount, i);
        }
        _worldSpaceCanvas?.Active = true;
        SetMaterial(DissolveAmount, 0f);
        Looks?.isInvisible = false;
    }

    IEnumerator<Wait> Grow(float scale, float yCorrection)
    {
        if (characterTransform is not { } model) yield break;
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
        for (float s = scale, y = yCorrection; s > 1f; s -= ScaleStep, y -= ScaleStep)
        {
            yield return Wait.EndOfFrame;
            model.LocalScale = new(s, s, s);
            model.LocalPosition = new(0f, y, 0f);
        }

        // The lift falls with the size, so that it would end below the tank's feet: the tank comes back to rest where it was.
        yield return Wait.EndOfFrame;
        (model.LocalScale, model.LocalPosition) = (Vector3.One, Vector3.Zero);
    }
}
