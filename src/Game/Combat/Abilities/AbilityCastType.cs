namespace Kelmoria.Game;

/// <summary>How an ability is cast.</summary>
public enum AbilityCastType
{
    Projectile,
}
