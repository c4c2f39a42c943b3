namespace Kelmoria.Game;

/// <summary>The preferences that several classes read and write by name.</summary>
public static class SavedKeys
{
    public const string MyName = "MyName";
    public const string NameGiven = "NameGiven";
    public const string MyCharacter = "MyCharacter";
    public const string FirstLaunch = "firstLaunch";
    public const string TutorialPhase = "Tutorial_Phase";

    /// <summary>How far the menu's own tutorial has gone; a name once confirmed puts it at its end.</summary>
    public const string MenuTutorialPhase = "Menu_Tutorial_Phase";

    /// <summary>0 on the way to the menu, 2 on joining a battle and 1 at its end.</summary>
    public const string Battle = "Battle";

    /// <summary>True the first time it is asked about a marker, and never again on this installation.</summary>
    public static bool FirstTime(string marker)
    {
        if (Prefs.Has(marker)) return false;
        Prefs.SetInt(marker, 0);
        return true;
    }
}
