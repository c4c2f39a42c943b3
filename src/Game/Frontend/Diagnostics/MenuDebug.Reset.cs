/*
 * Flips the older save keys between an emptied and a starter state, chosen by the stored gold.
 * Both branches only set values in Prefs, character by character through StarterCharacter and
 * directly for the shared keys. The closing Refresh then saves them together and lets the menu
 * take them up.
 */
namespace Kelmoria.Game;

// The reset: a profile that has gold loses its resources; one without gets the older layout's starter profile.
public sealed partial class MenuDebug
{
    const int StarterRunes = 1420, StarterGold = 20400, StarterKeys = 6;
    const int StarterUtility = 6, StarterDamage = 3, AbilitySlots = 9, StarterLocks = 3;

    static readonly string[] Runes = ["Warrior_Runes", "Rogue_Runes", "Mage_Runes"];
    static readonly string[] Counters = ["KillsLast", "KillQuest", "Lootbox"];
    static readonly (string Name, int Level)[] Starters = [("Warrior", 1), ("Ranger", 0), ("IceMage", 0), ("Barbarian", 0)];

    public void DebugReset()
    {
        if (Prefs.GetInt("Gold") >= 1)
        {
            // Character levels and abilities stay as they are here. Gold drops to 0, so the next
            // press takes the starter branch.
            foreach (var key in Runes.Concat(["Gold", "Keys"]).Concat(Counters)) Prefs.SetInt(key, 0);
        }
        else
        {
            foreach (var (name, level) in Starters) StarterCharacter(name, level);
            foreach (var key in Runes) Prefs.SetInt(key, StarterRunes);
            Prefs.SetInt("Gold", StarterGold);
            Prefs.SetInt("Keys", StarterKeys);
            foreach (var key in Counters) Prefs.SetInt(key, 0);
        }
        Refresh();
    }

    static void StarterCharacter(string name, int level)
    {
        Prefs.SetInt(name + "_level", level);
        Prefs.SetInt(name + "_training", 0);
        Prefs.SetInt(name + "_BasicAttack", 0);
        Prefs.SetInt(name + "_Utility", StarterUtility);
        Prefs.SetInt(name + "_Damage", StarterDamage);
        for (var slot = 0; slot < AbilitySlots; slot++) Prefs.SetInt($"{name}_Ability{slot}", 0);
        // Warrior, at level 1, stops here and keeps its lock keys untouched; the three level 0
        // starters go on to have theirs written.
        if (level > 0) return;
        Prefs.SetInt(name + "Locked", 0);
        Prefs.SetInt(name + "RemainingLocks", StarterLocks);
    }
}
