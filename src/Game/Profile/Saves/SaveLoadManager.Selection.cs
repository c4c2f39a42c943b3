/*
 * Stores the two selections, each as an index, a model name and a resource under separate keys.
 * Nothing ties the three together: a caller that switches tanks has to save all of them, or they
 * describe different tanks.
 */
namespace Kelmoria.Game;

// The current tank is the one last selected, owned or not. The valid tank is the last owned one, and goes into battle.
public sealed partial class SaveLoadManager
{
    public const string tankIndex = "_CURRENT_TANK_INDEX";
    public const string tankName = "_CURRENT_TANK_NAME";
    public const string tankResource = "_CURRENT_TANK_RESOURCE";
    public const string validTankIndex = "_VALID_TANK_INDEX";
    public const string validTankName = "_VALID_TANK_NAME";
    public const string validTankResource = "_VALID_TANK_RESOURCE";

    public int LoadCurrentTankIndex() => Prefs.GetInt(tankIndex);
    public TankModel LoadCurrentTank() => StringToTankModel(Prefs.GetString(tankName));
    public string LoadCurrentTankResource() => Prefs.GetString(tankResource);

    public void SaveCurrentTankIndex(int index) => Prefs.SetInt(tankIndex, index);
    /// <summary>
    /// Written by name, so reordering the enum does no harm to a save, but renaming a member does.
    /// </summary>
    public void SaveCurrentTank(TankModel tank) => Prefs.SetString(tankName, tank.ToString());
    public void SaveCurrentTankResource(string resource) => Prefs.SetString(tankResource, resource);

    public int LoadValidTankIndex() => Prefs.GetInt(validTankIndex);
    public TankModel LoadValidTank() => StringToTankModel(Prefs.GetString(validTankName));
    public string LoadValidTankResource() => Prefs.GetString(validTankResource);

    public void SaveValidTankIndex(int index) => Prefs.SetInt(validTankIndex, index);
    public void SaveValidTank(TankModel tank) => Prefs.SetString(validTankName, tank.ToString());
    public void SaveValidTankResource(string resource) => Prefs.SetString(validTankResource, resource);

    /// <summary>
    /// Matching is exact and case-sensitive. Null, an empty text or an unknown name gives Vudad, so
    /// a new model needs its own arm here or it would load as Vudad.
    /// </summary>
    public static TankModel StringToTankModel(string name) => name switch
    {
        nameof(TankModel.Deroduv) => TankModel.Deroduv,
        nameof(TankModel.Razarad) => TankModel.Razarad,
        _ => TankModel.Vudad,
    };
}
