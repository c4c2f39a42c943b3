namespace Kelmoria.Game;

/// <summary>What the player owns of every tank. A model that is not on the list is locked, and stays so.</summary>
public sealed class UnlockList(IReadOnlyList<UnlockStatus> _tanks)
{
    const int NotFound = 99;

    public void InitializeList()
    {
        foreach (var entry in _tanks) entry.Initialize();
    }

    public bool GetUnlockStatus(TankModel tank)
    {
        if (Find(tank) is { } entry) return entry.tankUnlocked;
        Log.Error($"{NotFound} WAS OUT OF TANK LIST RANGE WHEN TANK MODEL {tank} WAS CALLED");
        return false;
    }

    public void UnlockPart(TankModel tank, Part part) => Find(tank)?.UnlockPart(part);

    public void Unlock(TankModel tank) => Find(tank)?.UnlockTank();

    UnlockStatus? Find(TankModel tank) => _tanks.FirstOrDefault(entry => entry.Model == tank);
}
