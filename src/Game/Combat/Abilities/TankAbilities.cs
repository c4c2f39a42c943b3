namespace Kelmoria.Game;

/// <summary>The abilities that one tank can take into battle, as authored.</summary>
public sealed record TankAbilities(TankModel _tank, List<Ability> _abilities);
