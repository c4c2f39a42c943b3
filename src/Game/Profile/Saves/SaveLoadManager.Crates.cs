namespace Kelmoria.Game;

public sealed partial class SaveLoadManager
{
    /// <summary>The slots are numbered from 1.</summary>
    public const int CrateSlots = 4;

    /// <summary>The ready time of a slot whose unlock has not started.</summary>
    public const string NoReadyTime = "null";

    // Each of these is followed by the number of a slot.
    public const string crateSlotCrate = "CRATE_SLOT_CRATE";
    public const string crateSlotStart = "CRATE_SLOT_START";
    public const string crateSlotTime = "CRATE_SLOT_TIME";

    static IEnumerable<int> Slots => Enumerable.Range(1, CrateSlots);

    public CrateType LoadCrateQueSlotCrate(int slot) => IntToCrateType(Prefs.GetInt(crateSlotCrate + slot));
    public bool LoadCrateQueSlotStart(int slot) => Flag(crateSlotStart + slot);
    public string LoadCrateQueSlotReadyTime(int slot) => Prefs.GetString(crateSlotTime + slot, NoReadyTime);

    public void SaveCrateQueSlotCrate(int slot, CrateType crate) => Prefs.SetInt(crateSlotCrate + slot, CrateTypeToInt(crate));
    public void SaveCrateQueSlotStart(int slot, int started) => Prefs.SetInt(crateSlotStart + slot, started);
    public void SaveCrateQueSlotReadyTime(int slot, string time) => Prefs.SetString(crateSlotTime + slot, time);

    /// <summary>0 when every slot holds a crate.</summary>
    public int GetFirstFreeSlot() => Slots.FirstOrDefault(slot => LoadCrateQueSlotCrate(slot) == CrateType.BasicCrate);

    /// <summary>Only one crate unlocks at a time.</summary>
    public bool CanOpenCrateFromQue() => !Slots.Any(LoadCrateQueSlotStart);

    public static int CrateTypeToInt(CrateType crate) => (int)IntToCrateType((int)crate);

    public static CrateType IntToCrateType(int value) => Enum.IsDefined((CrateType)value) ? (CrateType)value : CrateType.BasicCrate;
}
