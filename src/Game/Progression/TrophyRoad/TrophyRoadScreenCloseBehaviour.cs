namespace Kelmoria.Game;

/// <summary>Lets go of the master bool of the trophy road when its state is left.</summary>
public sealed class TrophyRoadScreenCloseBehaviour() : MasterCloseBehaviour(MainMenuUI.TrophyRoadPanel);
