/*
 * Plays a shot's sounds as it starts, touches things and is disabled. OnFirstFrame takes the
 * layers and tick settings from the hit collider below the shot, which the trigger handlers then
 * filter by, and starts the launch, grunt and loop sounds. The enter and stay handlers share the
 * played-once flags, so what the shot touches first decides whether a splash sound may still
 * follow.
 */
namespace Kelmoria.Game;

/// <summary>The sounds of a spawned shot: its launch, the shooter's grunt, a loop, its first hits, its ticks and its end.</summary>
public sealed class AbilitySounds : Component
{
    public string spawnSound = "";
    public float spawnSoundDelay;
    public string firstHitSoundName = "", splashHitSoundName = "", tickHitSoundName = "", envHitSoundName = "";
    public bool playCharacterGrunts = true;
    public bool hasEnvPlayedOnce, hasDirDmgPlayedOnce, hasIndirDmgPlayedOnce;
    public float characterGruntChance = 1f;
    public string characterGruntSoundName = "";
    public bool hasLoopedSound, loopedSoundPlaysOnlyForSelf;
    public string loopedSoundName = "";
    public float loopedSoundPlayDelay;
    public bool hasEndSound;
    public string endSoundName = "";
    public Entity? playerObject;
    public float onStayDamageTickTimer;
    public LayerMask collisionLayers;
    public NetworkedHitColliderBehaviour? colBehaviour;
    public bool dealsDamageOnStay;
    public List<Entity> hitList = [];
    public float _stayTime;

    bool started;

    protected override void OnFirstFrame()
    {
        colBehaviour = Entity.FindBelow<NetworkedHitColliderBehaviour>();
        if (colBehaviour is not null)
        {
            onStayDamageTickTimer = colBehaviour.onStayDamageTickTimer;
            collisionLayers = colBehaviour.enemyTeamLayer;
            dealsDamageOnStay = colBehaviour.dealsDamageOnStay;
            playerObject ??= colBehaviour.playerObject;
        }
        hasEnvPlayedOnce = hasDirDmgPlayedOnce = hasIndirDmgPlayedOnce = false;
        // Lets OnDisable play the end sound; a shot disabled before its first frame ends silently.
        started = true;

        After(spawnSoundDelay, () => Play(spawnSound));
        // A chance above 1 skips the roll; a chance of 0.25 plays only when Rng.Value is below
        // 0.25.
        if (playCharacterGrunts && (characterGruntChance > 1f || Rng.Value < characterGruntChance)) Play(characterGruntSoundName, playerObject);
        bool mine = Entity.Find<NetworkedAbilityInfo>()?.thisNetView is { IsMine: true };
        if (hasLoopedSound && (!loopedSoundPlaysOnlyForSelf || mine)) After(loopedSoundPlayDelay, () => Play(loopedSoundName));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (colBehaviour is null) return;
        var target = other.Entity;
        if (collisionLayers.Contains(target.Layer) && target != playerObject && target.Tag == Tags.Player && !hasDirDmgPlayedOnce)
        {
            // Setting both flags means that a direct hit on a player rules out the splash sound
            // for this shot.
            hasDirDmgPlayedOnce = hasIndirDmgPlayedOnce = true;
            hitList.Add(target);
            Play(firstHitSoundName);
        }
        else if (target.Tag == Tags.Prop && !hasEnvPlayedOnce)
        {
            // Touching a prop first silences the direct-hit sound but leaves hasIndirDmgPlayedOnce
            // false, so an enemy player then inside the trigger gets the splash sound from
            // OnTriggerStay.
            hasEnvPlayedOnce = hasDirDmgPlayedOnce = true;
            Play(envHitSoundName);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        var target = other.Entity;
        bool inLayers = collisionLayers.Contains(target.Layer) && target != playerObject;
        if (inLayers && target.Tag == Tags.Player && hasDirDmgPlayedOnce && !hasIndirDmgPlayedOnce && !hitList.Contains(target))
        {
            hasIndirDmgPlayedOnce = true;
            Play(splashHitSoundName);
        }
        if (!dealsDamageOnStay || !inLayers) return;
        // One timer serves all targets inside, and each stay call adds a step: with a tick of 0.5
        // and a step of 0.1, about five calls fill it, whether from one target or several. Any
        // excess is dropped at the reset.
        _stayTime += Clock.StepSize;
        if (_stayTime < onStayDamageTickTimer) return;
        _stayTime = 0f;
        Play(tickHitSoundName);
    }

    protected override void OnDisable()
    {
        if (started && hasEndSound) Play(endSoundName);
    }

    void Play(string name, Entity? on = null)
    {
        if (name != "") AudioManager.Instance?.Play(name, on ?? Entity);
    }
}
