namespace Kelmoria.Game;

/// <summary>What a banner can announce during a battle.</summary>
public enum AnnouncementEvent
{
    MultiKillTwo,
    MultiKillThree,
    MegaSkillReady,
    ThirtySecondsRemaining,
    MatchOver,
    SuddenDeath,
}
