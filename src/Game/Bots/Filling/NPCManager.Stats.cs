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
        else
        {
            Log.Info("Bot name " + botname + " didint work");
        }

        int step = (max - min) / RangeSteps;
        return (int)((float)(StepsPerLevel * level - FirstLevelOffset) * (float)step + (float)min);
    }

    void SetVudadRanges() => (healthMin, healthMax, powerMin, powerMax) = (VudadHealthMin, VudadHealthMax, VudadPowerMin, VudadPowerMax);
}
