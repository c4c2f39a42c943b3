namespace Kelmoria.Game;

// The tank's spawn with the eight values, and its placement on a free point.
public sealed partial class NetPlayer
{
    const int TutorialLevel = 1, TutorialHealth = 580, TutorialPower = 38;
    const float TutorialMultiplier = 1.38f;
    const string TutorialName = "You", TutorialCharacter = "Warrior";

    /// <summary>The eight values sent with the tank; the keys they are read from are written by nothing now and read as 0.</summary>
    public object[] InstantiationData()
    {
        if (tutorial) return [TutorialName, TutorialLevel, TutorialHealth, TutorialPower, TutorialMultiplier, false, TutorialCharacter, 0];
        int power = Prefs.GetInt(characterName + "_power");
        return
        [
            Prefs.GetString(SavedKeys.MyName), Prefs.GetInt(characterName + "_level"), Prefs.GetInt(characterName + "_health"), power,
            power * 0.01f + 1f, false, characterName, 0,
        ];
    }

    IEnumerator<Wait> SpawnRoutine()
    {
        if (GameSetup.m_GS is not { } setup) yield break;
        if (!IsMine)
        {
            setup.canSpawn = false;
            yield break;
        }
        myAvatar = Net.Spawn(NetPlayerRecource.TemplateFolder + avatarResourceName, Vector3.Zero, Quaternion.Identity, InstantiationData());

        // The tank waits out of play until it is placed.
        myAvatar?.Active = false;
        while (!setup.canSpawn) yield return Wait.EndOfFrame;
        if (tutorial) setup.StartValidTutorialSpawnCheck(this);
        else setup.StartValidSpawnCheck(this);
        setup.canSpawn = false;
    }

    IEnumerator<Wait> PlayerSpawn(List<Entity> points)
    {
        while (points.Count > 0)
        {
            var point = points[Rng.Range(0, points.Count)];
            bool free = point.Find<Spawnpoint>() is not { } spot || !spot.IsCurrentlyColliding();
            yield return Wait.EndOfFrame;
            if (!free) continue;
            if (IsMine && myAvatar is not null)
            {
                Log.Info($"<color=magenta>Spawning player at {point.Name}");
                Place(point);
            }
            Log.Warning("Invoking match start loggin!");
            After(MatchStartLogDelay, LogMatchStartInfo);
            yield break;
        }
    }
}
