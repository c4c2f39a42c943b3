/*
 * On the first frame the owner's client chooses tutorial or battle, has GameSetup raise canSpawn
 * and starts SpawnRoutine, which spawns the tank inactive and waits for that flag. GameSetup's
 * check routine then calls back into one of the two public spawn methods, and both paths lead to
 * Place, which puts the tank into play.
 */
namespace Kelmoria.Game;

/// <summary>
/// The older participant: on its owner's client it spawns the player's tank with eight values of data (no team among
/// them) and places it on a random free spawn point found by the older spawn-point manager, or on the tutorial's point.
/// </summary>
public sealed partial class NetPlayer : Component
{
    public const string TutorialCompleteKey = "TutorialComplete";
    const float MatchStartLogDelay = 1f;
    const float SpawnLightDelay = 0.5f;
    static readonly Vector3 SpawnLightHeight = new(0f, 6f, 0f);

    public NetView? m_view;
    public Entity? myAvatar;
    public bool tutorial;
    public string characterName = "characterName";
    public string avatarResourceName = "avatarResourceName";
    public UIController? _uiController;
    public bool iDied;
    public Entity? character;

    /// <summary>
    /// A missing view counts as the player's own; only a view that says otherwise makes this false.
    /// </summary>
    bool IsMine => m_view is not { IsMine: false };

    protected override void OnCreate() => m_view ??= Entity.Find<NetView>();

    protected override void OnFirstFrame()
    {
        if (!IsMine) return;
        tutorial = Prefs.GetInt(TutorialCompleteKey) == 0;
        if (tutorial) GameSetup.m_GS?.TutorialSpawn();
        else GameSetup.m_GS?.CheckForValidPlayerSpawn();
        // The names must be set before SpawnRoutine starts, as it builds the template path and the
        // spawn data from them.
        if (!Net.OfflineMode && NetworkRoom._instance is { } room) (characterName, avatarResourceName) = (room._playerCharacter, room._playerCharacterResource);
        Start(SpawnRoutine());
        UIController.instance?.EnableLoadingScreen();
    }

    public void SpawnPlayerAtRandomSpawnPoint(List<Entity> points)
    {
        Log.Info($"Selecting a random spawn point from count {points.Count}");
        Start(PlayerSpawn(points));
    }

    public void SpawnPlayerAtTutorialPoint(Entity point)
    {
        if (IsMine && myAvatar is not null) Place(point);
        UIController.instance?.OpenLoadingScreen();
        if (ParticleManager.instance is { playerSpawnParticles: { } light } particles)
        {
            // Read after Place, so the light stands 6 units above the tank's new position; without
            // a tank the point itself serves.
            var tank = myAvatar?.Position ?? point.Position;
            particles.PlayParticlesAtPositionDelayed(light, tank + SpawnLightHeight, SpawnLightDelay);
        }
    }

    public void LogMatchStartInfo() => Log.Warning("Log match start started!");

    public void RespawnPlayerAvatar() { }

    /// <summary>
    /// Callers must check myAvatar for null first. The tank is moved before it is activated, so it
    /// does not come into play at the zero position where it was spawned.
    /// </summary>
    void Place(Entity point)
    {
        myAvatar!.Position = point.Position;
        myAvatar.Rotation = point.Rotation;
        myAvatar.Active = true;
    }
}
