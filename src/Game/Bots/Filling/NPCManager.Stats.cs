namespace Kelmoria.Game;

// A bot's health and power, from ranges that a level moves through in fifty steps.
public sealed partial class NPCManager
{
    const int VudadHealthMin = 700, VudadHealthMax = 735, VudadPowerMin = 130, VudadPowerMax = 137;
    const int RangeSteps = 50;
    const int StepsPerLevel = 5, FirstLevelOffset = 4;

    int StatFor(string botname, int level, int min, int max, bool health = true)
    {
        if (botname.Contains("Vudad", StringComparison.Ordinal))
        {
            SetVudadRanges();
            (min, max) = health ? (healthMin, healthMax) : (powerMin, powerMax);
        }
        else if (OwnRanges(botname, health) is { } own)
        {
            // A bot of another tank takes that tank's own ranges; the last ranges set would give it none of its own,
            // and a bot that nothing was set for would start with no health at all.
            (min, max) = own;
        }
        else
        {
            Log.Info("Bot name " + botname + " didint work");
        }

        int step = (max - min) / RangeSteps;
        return (int)((float)(StepsPerLevel * level - FirstLevelOffset) * (float)step + (float)min);
    }

    static (int Min, int Max)? OwnRanges(string botname, bool health)
    {
        var sheet = TankTable.Current.Tanks.Select(tank => tank._tankStats)
            .FirstOrDefault(stats => botname.Contains(stats._tankModel.ToString(), StringComparison.Ordinal));
        if (sheet is null) return null;
        return health ? ((int)sheet._minHealth, (int)sheet._maxHealth) : ((int)sheet._minPower, (int)sheet._maxPower);
    }

    void SetVudadRanges() => (healthMin, healthMax, powerMin, powerMax) = (VudadHealthMin, VudadHealthMax, VudadPowerMin, VudadPowerMax);
}
