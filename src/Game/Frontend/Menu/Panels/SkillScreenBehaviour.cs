namespace Kelmoria.Game;

/// <summary>Brings a skill panel, given by reference, up with its state, and hides it as soon as the skill screen is let go.</summary>
public sealed class SkillScreenBehaviour() : PanelScreenBehaviour("", "Skill")
{
    public const string SkillScreen = "SkillScreen";

    public override void OnUpdate(Animator animator)
    {
        if (!animator.GetBool(SkillScreen)) panel?.Active = false;
    }

    public override void OnExit(Animator animator) { }
}
