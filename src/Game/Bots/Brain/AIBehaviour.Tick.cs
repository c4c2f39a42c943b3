/*
 * Takes the bot through one step as a chain of gates, where each early return skips all the work
 * below it. Nothing else runs until botsCanMove, and after the match end only SendResults does.
 * For a living bot the timers come before the state machine, so a state sees locks released in the
 * same step, and path following comes after it.
 */
namespace Kelmoria.Game;

// The physics step of the deciding client: wait for the start, keep the lists clean, count the timers, think and drive.
public sealed partial class AIBehaviour
{
    /// <summary>Below this many known teammates the team list is taken again from the match.</summary>
    const int FewTeammates = 2;

    protected override void OnStep()
    {
        if (!OnMaster || Match is not { } match) return;
        if (!matchStarted)
        {
            matchStarted = match.botsCanMove;
            return;
        }
        if (!matchEnded) matchEnded = match.matchEnded;
        if (matchEnded)
        {
            SendResults();
            return;
        }

        // No state machine means this client was not deciding when the bot started. NewMaster also
        // resets abilitiesSetUp, so it has to run before the next line.
        if (stateMachine is null) NewMaster();
        // Tried again on each step until the arsenal and its basic attack are found, since the
        // flag is set only then.
        if (!abilitiesSetUp) SetUpDifficulty();
        PurgeLists();
        if (!aiAlive)
        {
            if (stateText is not null) stateText.Text = "DEAD";
            // Repeated on every step while dead, which overrules an AbilityLock still running that
            // sets _abilityReady to true.
            abilityReadyTimer = 0f;
            _abilityReady = false;
            _thinkingTime = 0f;
            _reachedEndOfPath = true;
            ClearTargets();
            return;
        }

        CountTimers();
        stateMachine!.Update();
        var following = FollowPath();
        WatchHeadway();
        if (!following) return;
        if (teammates.Count <= FewTeammates) teammates = isTeam1 ? match.team1PlayerObjects : match.team2PlayerObjects;
    }

    void PurgeLists()
    {
        teammates.RemoveAll(static mate => !mate.Exists());
        availableTargets.RemoveAll(static target => !target.Exists() || IsHidden(target) || !IsAliveTank(target));
        abilityHitColliders.RemoveAll(static threat => !threat.Exists());
    }

    static bool IsHidden(Entity target) => target.Find<NetPlayerManager>() is { isInvisible: true };

    /// <summary>
    /// A target without CharacterHealth counts as alive, just as one without NetPlayerManager
    /// counts as visible.
    /// </summary>
    static bool IsAliveTank(Entity target) => target.Find<CharacterHealth>() is not { isAlive: false };

    void CountTimers()
    {
        if (!_abilityReady)
        {
            // AbilityLock sometimes takes time off this timer, so it can start below zero: from
            // -0.5, a think time of 2 s takes 2.5 s.
            abilityReadyTimer += Clock.StepSize;
            if (abilityReadyTimer >= abilityThinkTime) (abilityReadyTimer, _abilityReady) = (0f, true);
        }
        if (_thinking)
        {
            _thinkingTime += Clock.StepSize;
            if (_thinkingTime >= stateThinkTime) (_thinkingTime, _thinking) = (0f, false);
        }
    }

    void SendResults()
    {
        if (resultSetup) return;
        resultSetup = true;
        characterMovement?.AllowMovement(false);
        netPlayerManager?.SendStatistics();
    }
}
