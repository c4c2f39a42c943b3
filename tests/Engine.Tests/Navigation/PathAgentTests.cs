/*
 * Checks whom a path agent answers when requests overlap, are completed at once or lose their
 * agent. Callbacks made by Hear write a name and the Z of the path's end into one list, which
 * shows who was answered and in what order. The yard is a field, so its world is current before
 * the constructor spawns the bot.
 */
namespace Kelmoria.Engine.Tests;

public sealed class PathAgentTests : IDisposable
{
    readonly Yard yard = new();
    readonly List<string> heard = [];
    readonly PathAgent agent = new();

    public PathAgentTests() => new Entity("Bot", agent).Spawn();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void A_bot_that_asks_again_before_its_answer_comes_hears_only_the_newer_answer()
    {
        agent.StartPath(Yard.At(-4f, 0f), Yard.At(4f, 0f), Hear("first"));
        agent.StartPath(Yard.At(-4f, 0f), Yard.At(0f, 3f), Hear("second"));
        Assert.False(agent.IsDone);

        yard.Frame();
        yard.Frame();

        // The 3 is the second goal's Z. Two frames were played so that a late first answer would
        // show up too.
        Assert.Equal(["second 3"], heard);
        Assert.True(agent.IsDone);
    }

    [Fact]
    public void The_blocking_form_answers_at_once_and_a_bot_switched_off_hears_nothing()
    {
        var path = agent.StartPath(Yard.At(-4f, 0f), Yard.At(4f, 0f), Hear("now")).CompleteNow();
        Assert.Equal(["now 0"], heard);
        Assert.True(path.IsDone);

        agent.StartPath(Yard.At(-4f, 0f), Yard.At(4f, 0f), Hear("later"));
        agent.Entity.Active = false;
        yard.Frame();

        Assert.Equal(["now 0"], heard);
        Assert.Equal(0, Pathfinding.Current.Queued);
    }

    Action<GridPath> Hear(string name) => path => heard.Add($"{name} {path.End.Z:0}");
}
