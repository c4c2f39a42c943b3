namespace Kelmoria.Game;

/// <summary>What the player owns of every tank. A model that is not on the list is locked, and stays so.</summary>
public sealed class UnlockList(IReadOnlyList<UnlockStatus> tanks)
{
    /// <summary>The <see cref="index"/> of a look-up that found nothing.</summary>
    public const int NotFound = 99;

    /// <summary>Where the last look-up found its tank.</summary>
    public int index = NotFound;

    public IReadOnlyList<UnlockStatus> _tanks => tanks;

    public void InitializeList()
    {
        foreach (var entry in tanks) entry.Initialize();
    }

    public bool GetUnlockStatus(TankModel tank)
    {
        if (Find(tank) is { } entry) return entry.tankUnlocked;
        Log.Error($"{index} WAS OUT OF TANK LIST RANGE WHEN TANK MODEL {tank} WAS CALLED");
        return false;
    }

    public void UnlockPart(TankModel tank, Part part) => Find(tank)?.UnlockPart(part);

    public void Unlock(TankModel tank) => Find(tank)?.UnlockTank();

    // A miss forgets the last find, so that it can never stand in for a tank that is not on the list.
    UnlockStatus? Find(TankModel tank)
    {
        index = Enumerable.Range(0, tanks.Count).FirstOrDefault(at => tanks[at].tankModel == tank, NotFound);
        return index < tanks.Count ? tanks[index] : null;
    }
}
