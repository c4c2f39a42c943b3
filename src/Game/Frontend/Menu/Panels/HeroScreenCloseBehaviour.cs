namespace Kelmoria.Game;

/// <summary>Lets go of the master bool of a tank's inspection when its state is left.</summary>
public sealed class HeroScreenCloseBehaviour() : MasterCloseBehaviour("HeroScreen");
