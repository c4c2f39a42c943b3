/*
 * Pins down how a bot's brain behaves when nobody but the test interferes. The first test drives a
 * bare state machine by hand with a state that logs its calls. The others each open their own
 * BotField, put a bot at an open point 3 units from a spawn, and either call the brain's helpers
 * directly or play some seconds and read its fields. The field must stay open while positions,
 * health or the clock are read, since these belong to its running world.
 */
using Kelmoria.Game.StateMachine;

namespace Kelmoria.Game.Tests.Bots;

public sealed class BotBrainTests
{
    static readonly Vector3 Open = ArenaPlan.SpawnAt(1, 0) + new Vector3(3f, 0f, 0f);

    /// <summary>
    /// The owner handed to the machine is the list itself, so the state's log shows both which
    /// calls came and in what order. The first Update comes before a state is set and must leave no
    /// entry. Changing to the state already running is no shortcut: it gives "exit" and then
    /// "enter" again.
    /// </summary>
    [Fact]
    public void A_machine_does_nothing_before_its_first_state_and_re_entering_a_state_leaves_it_first()
    {
        var steps = new List<string>();
        var machine = new StateMachine<List<string>>(steps);
        var state = new Recording();

        machine.Update();
        machine.ChangeState(state);
        machine.ChangeState(state);
        machine.Update();

        Assert.Equal(["enter", "exit", "enter", "update"], steps);
    }

    [Fact]
    public void The_weakest_pick_is_the_last_enemy_worse_off_than_the_bot_and_the_closest_ignores_tanks_a_hundred_away()
    {
        using var field = new BotField();
        var bot = field.Bot(1, Open, health: 420);
        // The three stand 30 units off in x and 0, 4 and 8 in z, so the first is the closest.
        // Against the bot's 420 health the second (210) and third (350) are worse off.
        var enemies = new[] { 630, 210, 350 }.Select((health, index) => field.Enemy(2, Open + new Vector3(30f, 0f, 4f * index), health)).ToList();
        // The brain's own list is replaced so that the searches see exactly these three, in this
        // order.
        bot.availableTargets.Clear();
        bot.availableTargets.AddRange(enemies);

        // The search keeps the last match and not the minimum: 350 wins over 210 because it comes
        // later in the list.
        Assert.Same(enemies[2], bot.FindLowestHealthEnemy());
        Assert.Same(enemies[0], bot.FindClosestEnemy());

        // With nobody nearer than 100 the search returns the bot's own tank, not null, so a caller
        // has to compare the result with the bot itself.
        enemies[0].Position = enemies[1].Position = enemies[2].Position = Open + new Vector3(100f, 0f, 0f);
        Assert.Same(bot.Entity, bot.FindClosestEnemy());
    }

    [Fact]
    public void The_brain_s_spare_helpers_find_nodes_jitter_aims_and_order_tanks_by_health()
    {
        using var field = new BotField();
        var bot = field.Bot(1, Open);
        var (weak, strong) = (field.Enemy(2, Open + new Vector3(6f, 0f, 0f), 200), field.Enemy(2, Open + new Vector3(8f, 0f, 0f), 600));

        var node = bot.GetClosestNodePosition(Open + new Vector3(0.1f, 0f, 0.1f));
        Assert.True((node - Open).Flat.Length() < 1f, $"The nearest node is at {node}.");
        // The noise is random, hence twenty draws. A range of -3 to 3 must still give at most 1
        // either way in x and z, and no height.
        Assert.All(Enumerable.Range(0, 20).Select(_ => bot.AddNoiseToAim(-3f, 3f)), noise =>
            Assert.True(noise.Y == 0f && MathF.Abs(noise.X) <= 1f && MathF.Abs(noise.Z) <= 1f, $"{noise}"));
        Assert.Equal([weak, strong], new[] { strong, weak }.Order(Comparer<Entity>.Create(TargetingState.SortByHealt)));
    }

    [Fact]
    public void A_dead_bot_stops_and_asks_once_for_its_respawn_five_seconds_later()
    {
        using var field = new BotField();
        var bot = field.Bot(1, Open);
        var asked = new List<float>();
        bot.RespawnAsked += () => asked.Add(Clock.Now);
        field.Play(1f);
        var health = bot.Entity.Get<CharacterHealth>();
        var diedAt = Clock.Now;

        // Both the local and the networked health are set, as BotField does when it gives a tank
        // its health.
        health.currentHealth = health.currentHealthNetworked = 0;
        // Eight seconds run well past the five-second delay, so a repeated request would show up
        // in the list.
        field.Play(8f);

        Assert.False(bot.aiAlive);
        Assert.False(bot.Entity.Get<CharacterMovement>()._allowMovement);
        Assert.Single(asked);
        Assert.InRange(asked[0] - diedAt, 5f, 5f + 2 * Clock.StepSize);
    }

    [Fact]
    public void A_level_one_bot_is_easy_with_its_timing_and_aim_spread_about_the_settings()
    {
        using var field = new BotField();
        var bot = field.Bot(1, Open);

        field.Play(0.1f);

        Assert.Equal(BotDifficultyLevel.Easy, bot.difficultyLevel);
        Assert.InRange(bot.abilityThinkTime, 1.5f, 2.5f);
        Assert.InRange(bot.aimDeviationAreaSize, 1.5f, 3f);
        // These are 70% and 35% of the 700 health that BotField gives a bot by default.
        Assert.Equal((490, 245), (bot._healthHigh, bot._healthLow));
        Assert.Equal(2f, BotDifficultySettings.Load().stateThinkTime);
    }

    sealed class Recording : State<List<string>>
    {
        public override void EnterState(List<string> owner) => owner.Add("enter");

        public override void ExitState(List<string> owner) => owner.Add("exit");

        public override void UpdateState(List<string> owner) => owner.Add("update");
    }
}
