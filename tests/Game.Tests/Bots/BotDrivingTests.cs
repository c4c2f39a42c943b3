/*
 * Plays two minutes of three against three in the real arena and measures, frame by frame, how
 * long a bot that is steering somewhere fails to get anywhere.
 */
namespace Kelmoria.Game.Tests.Bots;

public sealed class BotDrivingTests
{
    /// <summary>However long a bot means to drive, it gets at least this far in 10 s.</summary>
    const float LeastProgress = 1f;

    const float StuckSeconds = 10f;

    static readonly BehaviourType[] Mix = [BehaviourType.Agressive, BehaviourType.Cautious, BehaviourType.Cowardly];

    // Battles in which bots once got pinned between cover and each other.
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(8)]
    public void Three_bots_against_three_fight_and_none_stands_stuck_for_ten_seconds_while_it_wants_to_move(int seed)
    {
        using var field = new BotField(seed);
        // Integer division puts indexes 0 to 2 in team 1 and 3 to 5 in team 2, while the remainder
        // picks spawn and personality, so each team has one of each kind.
        var bots = Enumerable.Range(0, 6)
            .Select(index => field.Bot(1 + index / 3, ArenaPlan.SpawnAt(1 + index / 3, index % 3), Mix[index % 3]))
            .ToArray();
        var since = bots.Select(bot => (At: bot.Entity.Position, Time: 0f)).ToArray();
        var worst = 0f;
        var played = 0f;

        field.Play(120f, () =>
        {
            played += Clock.StepSize;
            for (var index = 0; index < bots.Length; index++)
            {
                var bot = bots[index];
                var moved = (bot.Entity.Position - since[index].At).Flat.Length() > LeastProgress;
                // The mark moves up when the bot does not want to drive or has got over 1 unit
                // away from it. Shuffling to and fro within that distance therefore still counts
                // as standing.
                if (bot._movementDirection == Vector3.Zero || moved) since[index] = (bot.Entity.Position, played);
                worst = MathF.Max(worst, played - since[index].Time);
            }
        });

        Assert.True(worst < StuckSeconds, $"a bot that wanted to drive stood for {worst:0.0} s");
        Assert.All(bots, bot => Assert.NotEmpty(CountingGun.ShotsOf(bot)));
    }
}
