/*
 * Swaps the engine's sounds on the local player's own tank between idling and high revs. Both
 * coroutines take isTransitioning as a lock and give it back at their end; it is already held from
 * OnCreate until the idle sound starts, so an early gear change waits for the ignition.
 */
namespace Kelmoria.Game;

/// <summary>The engine's gear changes: each waits for the one before it to finish.</summary>
public sealed partial class AvatarAudioHandler
{
    public void EngineFromLowToHighGear()
    {
        if (IsOwnHumanTank) Start(UpShift());
    }

    public void EngineFromHighToLowGear()
    {
        if (IsOwnHumanTank) Start(DownShift());
    }

    IEnumerator<Wait> UpShift()
    {
        while (isTransitioning) yield return Wait.Frame;
        // No yield lies between the wait loop and this line, so of two waiting changes only one
        // gets through.
        isTransitioning = true;
        accelerateAudioObject?.Destroy();
        accelerateAudioObject = CreateSoundGO();
        engineAccelerateAudio = Play(engineRewUpAudioName, accelerateAudioObject);
        idleEngineAudioObject?.Destroy();
        engineidleAudio?.Stop();
        // The idle sound is already off, so the rev-up has 0.8 s by default before the high-rev
        // sound replaces it.
        yield return Wait.Seconds(rewUpAudioLenght);
        accelerateAudioObject?.Destroy();
        highrevEngineAudioObject?.Destroy();
        highrevEngineAudioObject = CreateSoundGO();
        engineHighrevAudio = Play(engineHighRewAudioName, highrevEngineAudioObject);
        isTransitioning = false;
    }

    IEnumerator<Wait> DownShift()
    {
        while (isTransitioning) yield return Wait.Frame;
        isTransitioning = true;
        decelerateAudioObject?.Destroy();
        decelerateAudioObject = CreateSoundGO();
        engineDecelarateAudio = Play(engineRewDownAudioName, decelerateAudioObject);
        highrevEngineAudioObject?.Destroy();
        engineHighrevAudio?.Stop();
        yield return Wait.Seconds(rewDownAudioLenght);
        decelerateAudioObject?.Destroy();
        idleEngineAudioObject?.Destroy();
        idleEngineAudioObject = CreateSoundGO();
        engineidleAudio = Play(engineIdleAudioName, idleEngineAudioObject);
        isTransitioning = false;
    }
}
