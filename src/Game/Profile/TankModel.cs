namespace Kelmoria.Game;

/// <summary>The tanks of the game. A model's name starts every saved key that belongs to it.</summary>
public enum TankModel
{
    Vudad,
    Deroduv,
    Razarad,
}
