/*
 * Three of the routines call Rescan every tenth of a second until the shared list of points is not
 * empty; the tutorial's goes straight to its one fixed point. The tank and prop routines then hand
 * the list itself to the object that does the placing, while the bot routine only leaves it
 * filled. All four lower the can-spawn flag and raise the matching setup-complete flag once they
 * are through.
 */
namespace Kelmoria.Game;

// The routines that wait for a free point: for a tank, the tutorial's tank, a bot and a prop.
public sealed partial class GameSetup
{
    const float FirstCheckDelay = 2f;
    const float TutorialDelay = 1f;
    const float CheckEvery = 0.1f;
    const float SettleAfter = 0.5f;

    IEnumerator<Wait> ValidSpawnCheckCoroutine(NetPlayer participant)
    {
        yield return Wait.Seconds(FirstCheckDelay);
        while (true)
        {
            Rescan(_possiblePlayerSpawnpoints, _playerSpawnPoints, logOccupied: true);
            if (_playerSpawnPoints.Count > 0) break;
            yield return Wait.Seconds(CheckEvery);
        }
        // A point may become occupied during this pause, so PlayerSpawn tests its pick again
        // before it places the tank.
        yield return Wait.Seconds(CheckEvery);
        participant.SpawnPlayerAtRandomSpawnPoint(_playerSpawnPoints);
        canSpawn = false;
        setupComplete = true;
        yield return Wait.Seconds(SettleAfter);
    }

    IEnumerator<Wait> ValidTutorialSpawnCheckCoroutine(NetPlayer participant)
    {
        yield return Wait.Seconds(TutorialDelay);
        // Without a tutorial point nothing is placed, and the flags below are set all the same.
        if (tutorialSpawnPoint is not null) participant.SpawnPlayerAtTutorialPoint(tutorialSpawnPoint);
        canSpawn = false;
        setupComplete = true;
        yield return Wait.Seconds(SettleAfter);
    }

    IEnumerator<Wait> ValidAISpawnCheckCoroutine()
    {
        while (true)
        {
            Rescan(_possiblePlayerSpawnpoints, _playerSpawnPoints, logOccupied: false);
            if (_playerSpawnPoints.Count > 0) break;
            yield return Wait.Seconds(CheckEvery);
        }
        canSpawn = false;
        setupComplete = true;
    }

    IEnumerator<Wait> ValidObjectSpawnCheckCoroutine(ObjectManager placer)
    {
        yield return Wait.Seconds(FirstCheckDelay);
        while (true)
        {
            Rescan(_possibleObjectSpawnpoints, _objectSpawnPoints, logOccupied: false);
            if (_objectSpawnPoints.Count > 0) break;
            yield return Wait.Seconds(CheckEvery);
        }
        yield return Wait.Seconds(CheckEvery);
        placer.SpawnObjectAtRandomSpawnPoint(_objectSpawnPoints);
        canSpawnObject = false;
        objectSetupComplete = true;
        yield return Wait.Seconds(SettleAfter);
    }

    /// <summary>
    /// The list is not cleared first: a free point adds an entry, and an occupied one loses a
    /// single entry. A list of [A, B] with A free and B occupied becomes [A, A].
    /// </summary>
    static void Rescan(Spawnpoint[] candidates, List<Entity> free, bool logOccupied)
    {
        foreach (var point in candidates)
        {
            bool occupied = point.IsCurrentlyColliding();
            if (occupied && logOccupied) Log.Info("Spawnpoint was occupied!");
            Keep(free, point, !occupied);
        }
    }
}
