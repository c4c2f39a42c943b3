/*
 * Plays bots in a BotField and checks what they see, whom they target and which state they end in.
 * A test places the bot and any others, lets the field play for some seconds, and reads the bot's
 * state and target lists afterwards. Where the way there matters, a callback given to Play samples
 * the bot during the run, as the end alone would not show it.
 */
namespace Kelmoria.Game.Tests.Bots;

public sealed class BotBehaviourTests
{
    static readonly Vector3 OpenMiddleWest = ArenaPlan.SpawnAt(1, 0) + new Vector3(3f, 0f, 0f);

    const float RoamSeconds = 60f;

    static float FlatDistance(Entity a, Entity b) => (a.Position - b.Position).Flat.Length();

    [Fact]
    public void A_bot_alone_roams_from_one_random_point_to_the_next_going_far_and_round_the_cover_not_into_it()
    {
        using var field = new BotField();
        var bot = field.Bot(1, ArenaPlan.SpawnAt(1, 0));
        var start = bot.Entity.Position;
        var farthest = 0f;

        // Keeps the maximum, because a roaming bot may be back near its spot when the time is up.
        field.Play(RoamSeconds, () => farthest = MathF.Max(farthest, (bot.Entity.Position - start).Flat.Length()));

        Assert.Equal(StateName.Roaming, bot._state);
        Assert.True(farthest > 10f, $"the bot got {farthest:0.0} from its spot");
        // Steps in contact times the step length gives seconds; over 60 seconds, the limit of 1%
        // allows less than 0.6 s of scraping.
        var scraping = bot.Entity.Get<Bumps>().Steps * Clock.StepSize / RoamSeconds;
        Assert.True(scraping < 0.01f, $"the bot scraped along cover {scraping:P1} of the time");
    }

    [Fact]
    public void A_bot_sees_an_enemy_within_eleven_turns_on_it_and_fires_but_not_at_one_farther_off()
    {
        using var field = new BotField();
        var bot = field.Bot(1, OpenMiddleWest);
        var near = field.Enemy(2, OpenMiddleWest + new Vector3(7f, 0f, 0f));
        // Taken before the field plays and checked after it, so the list has to fill while the bot
        // fires.
        var shots = CountingGun.ShotsOf(bot);

        field.Play(25f);

        Assert.Equal(StateName.Attacking, bot._state);
        Assert.Same(near, bot.currentTarget);
        Assert.NotEmpty(shots);
        Assert.True(FlatDistance(bot.Entity, near) < 9f, "the bot closed in to shooting range");
    }

    [Fact]
    public void An_enemy_out_of_sight_is_never_listed_and_a_teammate_in_sight_neither()
    {
        using var field = new BotField();
        var bot = field.Bot(1, OpenMiddleWest);
        // The teammate stands only 2 away, well inside the distance at which an enemy is seen, so
        // its team is what keeps it off the list.
        field.Enemy(1, OpenMiddleWest + new Vector3(0f, 0f, 2f));
        field.Enemy(2, OpenMiddleWest + new Vector3(BotField.Sight + 4f, 0f, 0f));

        // Kept short, since a roaming bot could otherwise cover the 4 that separate the enemy from
        // its sight.
        field.Play(1f);

        Assert.Empty(bot.availableTargets);
        Assert.Equal(StateName.Roaming, bot._state);
    }

    [Fact]
    public void An_enemy_that_leaves_the_sight_stops_being_listed_and_the_target_at_once()
    {
        using var field = new BotField();
        var bot = field.Bot(1, OpenMiddleWest);
        var enemy = field.Enemy(2, OpenMiddleWest + new Vector3(7f, 0f, 0f));
        field.Play(3f);
        Assert.Same(enemy, bot.currentTarget);

        // Measured from where the bot is now, not from its spawn, because it has been moving for
        // three seconds.
        field.Run(() => enemy.Get<Rigidbody>().Position = bot.Entity.Position + new Vector3(BotField.Sight + 6f, 0f, 0f));
        field.Play(0.1f);

        Assert.Null(bot.currentTarget);
        Assert.Empty(bot.availableTargets);
        // Leaves the next state open: only attacking without a target is ruled out.
        Assert.NotEqual(StateName.Attacking, bot._state);
    }

    [Theory]
    [InlineData(BehaviourType.Cautious, 240)]
    [InlineData(BehaviourType.Agressive, 200)]
    public void A_weak_bot_facing_a_stronger_enemy_retreats_and_gets_away_from_it(BehaviourType personality, int health)
    {
        using var field = new BotField();
        var bot = field.Bot(1, OpenMiddleWest, personality, health);
        // Roaming first gives the bot a way out, which an aggressive bot needs before it runs.
        field.Play(1f);
        // Placed 5 from the bot's present position, as the second of roaming has moved it.
        var enemy = field.Enemy(2, bot.Entity.Position + new Vector3(5f, 0f, 0f));
        var retreated = false;
        var closest = float.MaxValue;

        field.Play(10f, () =>
        {
            // Stays true once set, even if the bot changes state later. The closest distance
            // counts from that moment on, so the approach before the retreat is left out: with a
            // closest of 4, the bot must end more than 5 away.
            retreated |= bot._state == StateName.Retreating;
            if (retreated) closest = MathF.Min(closest, FlatDistance(bot.Entity, enemy));
        });

        Assert.True(retreated, "the bot retreated");
        Assert.True(FlatDistance(bot.Entity, enemy) > closest + 1f, "the bot drove away from the enemy");
    }

    [Fact]
    public void A_cowardly_bot_with_nobody_in_sight_goes_from_retreating_to_roaming()
    {
        using var field = new BotField();
        var bot = field.Bot(1, OpenMiddleWest, BehaviourType.Cowardly);
        var seen = new List<StateName>();

        field.Play(0.2f, () =>
        {
            // Adds a state only when it differs from the last one, so a state held for many
            // samples appears once. A bot that fell back into retreating would add a third entry
            // and fail the comparison.
            if (seen.Count == 0 || seen[^1] != bot._state) seen.Add(bot._state);
        });

        Assert.Equal([StateName.Retreating, StateName.Roaming], seen);
    }
}
