namespace Kelmoria.Game;

/// <summary>Lets go of the master bool of the skill screen when its state is left.</summary>
public sealed class SkillScreenCloseBehaviour() : MasterCloseBehaviour("SkillScreen");
