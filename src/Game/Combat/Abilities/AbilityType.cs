namespace Kelmoria.Game;

/// <summary>Which input events and locks an ability answers to.</summary>
public enum AbilityType
{
    /// <summary>The basic attack.</summary>
    Primary,
}
