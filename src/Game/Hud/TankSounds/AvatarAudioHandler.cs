namespace Kelmoria.Game;

/// <summary>
/// The sounds of a tank: spawn, tracks and death on every client, and for the local player's own tank the engine, which idles,
/// revs up when it starts to move and down when it stops, and the ears of the scene.
/// </summary>
public sealed partial class AvatarAudioHandler : Component
{
    /// <summary>How often the tracks clatter while the tank moves.</summary>
    const float TrackInterval = 0.5f;

    public bool isNPC;
    public NetView? view;
    public TankModel tankModel;
    public Entity? audioLisener;
    public Entity? tankAudioTransform;
    public AudioEmitter? engineAccelerateAudio, engineDecelarateAudio, engineidleAudio, engineHighrevAudio;
    public Entity? accelerateAudioObject, decelerateAudioObject, idleEngineAudioObject, highrevEngineAudioObject;
    public float engineStartAudioLenght = 1.2f, rewUpAudioLenght = 0.8f, rewDownAudioLenght = 0.8f;
    public string avatarPrefix = "";
    public string spawnAudioName = "SPAWN";
    public string deathAudioName = "DEATH";
    public string engineStartAudioName = "ENGINE:IGNITION";
    public string engineIdleAudioName = "ENGINE:IDLE";
    public string engineRewUpAudioName = "ENGINE:ACCELERATE";
    public string engineRewDownAudioName = "ENGINE:DECELERATE";
    public string engineHighRewAudioName = "ENGINE:HIGHREW";
    public string trackAudioName = "TRACK";
    public bool isTransitioning;
    public bool isAlive = true;
    public bool isMoving;

    /// <summary>The local player's own tank, the only one with an engine to hear.</summary>
    bool IsOwnHumanTank => !isNPC && view is { IsMine: true };

    protected override void OnCreate()
    {
        view ??= Entity.Find<NetView>();
        avatarPrefix = PrefixOf(tankModel);
        if (avatarPrefix == "") Log.Error(tankModel + " not valid.");
        isTransitioning = true;
    }

    protected override void OnFirstFrame()
    {
        if (!IsOwnHumanTank)
        {
            audioLisener?.Destroy();
            return;
        }
        if (GamemodeSetup._instance?.audioListener is { } ears && audioLisener is not null)
        {
            ears.SetParent(audioLisener);
            ears.LocalPosition = Vector3.Zero;
        }
        StartEngine();
    }

    // The ears sit on the tank but look where the camera looks, so that what is seen on the left is heard on the left.
    protected override void OnAfterFrame()
    {
        if (audioLisener is null || GamemodeSetup._instance?.audioListener is not { } ears || ears.Parent != audioLisener || Camera.Main is not { } camera) return;
        var ahead = camera.Entity.Forward.Flat;
        if (ahead != Vector3.Zero) ears.Rotation = Quaternion.Facing(ahead);
    }

    /// <summary>What the names of a model's own sounds begin with; empty for a model that has none.</summary>
    public static string PrefixOf(TankModel model) => model switch
    {
        TankModel.Vudad => "ZODUD:",
        TankModel.Deroduv => "DERODUV:",
        TankModel.Razarad => "RAROVAR:",
        _ => "",
    };

    public void StartEngine()
    {
        if (!IsOwnHumanTank) return;
        (isAlive, isMoving) = (true, false);
        Start(Engine());
        Start(Tracks());
    }

    public void PlayTrackAudio() => isMoving = true;

    public void StopTrackAudio() => isMoving = false;

    public void DeathExplosionAudio()
    {
        Play(deathAudioName, Entity);
        if (IsOwnHumanTank) GamemodeSetup._instance?.audioListener?.SetParent(null);
    }

    /// <summary>An empty object on the tank that carries one engine sound, and takes it away when it goes.</summary>
    public Entity CreateSoundGO()
    {
        var parent = tankAudioTransform ?? Entity;
        var carrier = parent.Add(new Entity("Engine Sound"));
        carrier.LocalPosition = Vector3.Zero;
        return carrier;
    }

    AudioEmitter? Play(string name, Entity source) => Sound.Play(avatarPrefix + name, source);

    IEnumerator<Wait> Engine()
    {
        Play(engineStartAudioName, Entity);
        Play(spawnAudioName, Entity);
        yield return Wait.Seconds(engineStartAudioLenght);
        idleEngineAudioObject = CreateSoundGO();
        engineidleAudio = Play(engineIdleAudioName, idleEngineAudioObject);
        isTransitioning = false;
    }

    IEnumerator<Wait> Tracks()
    {
        while (isAlive)
        {
            if (!isMoving)
            {
                yield return Wait.Frame;
                continue;
            }
            Play(trackAudioName, Entity);
            yield return Wait.Seconds(TrackInterval);
        }
    }
}
