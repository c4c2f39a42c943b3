namespace Kelmoria.Game;

/// <summary>The nine values that a participant's tank is spawned with, for a human, a bot and the tutorial's stand-ins.</summary>
public static class AvatarSpawnData
{
    const int TutorialHealth = 700, TutorialPower = 130;
    const string TutorialName = "You";
    const string TutorialTank = nameof(TankModel.Vudad);

    public static AvatarData TutorialHuman => new(TutorialName, 1, TutorialHealth, TutorialPower, 130f, false, TutorialTank, 0, 1);

    public static AvatarData TutorialBot => new(TutorialName, 1, TutorialHealth, TutorialPower, 2.3f, true, TutorialTank, 0, 0);

    /// <summary>The tank the player takes into battle: the last one that may go, whatever is selected now.</summary>
    public static AvatarData ForHuman(string tankName)
    {
        var saves = SaveLoadManager.instance;
        var tank = saves.LoadValidTank();
        var power = (int)saves.LoadTankDamage(tank);
        return new(Prefs.GetString(SavedKeys.MyName), saves.LoadTankLevel(tank), saves.LoadTankHealth(tank), power, Multiplier(power), false,
            tankName, 0, 0);
    }

    public static AvatarData ForBot(string name, string tankName, int health, int power) =>
        new(name, 1, health, power, Multiplier(power), true, tankName, 0, 0);

    /// <summary>Worked out in single precision from the whole power.</summary>
    public static float Multiplier(int power) => power * 0.01f + 1f;
}
