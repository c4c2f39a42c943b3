namespace Kelmoria.Game.Tests.Store;

public sealed class DailyQuestTests
{
    const string Scene = "Quests";

    static void Install()
    {
        Managers.Install();
        Scenes.Register(Scene, () =>
        {
            var slot = new Entity("Easy Slot", new DailyQuest { possibleQuests = [.. QuestTable.Of(QuestDifficulty.Easy).Where(quest => quest.questType == QuestType.KillSession)] });
            var list = new GoalList { activeQuests = [slot], descriptions = [new Label(), null, null], completionStates = [new Label(), null, null] };
            return [Managers.Build(), new Entity("Score", new ScoreSystem()), new Entity("Quest List", list, slot)];
        });
    }

    static GoalList List => Scenes.Find<GoalList>()!;

    [Fact]
    public void A_kill_quest_counts_kills_keeps_them_for_the_next_visit_and_greys_its_row_when_done()
    {
        using var player = Player.Start(new PlayerSetup { Install = Install });
        player.Run(() => Scenes.Load(Scene));
        player.Frame().Frame();
        Assert.Equal(("Destroy 3 enemy tanks", "0 / 3"), player.Run(() => (List.descriptions[0]!.Text, List.completionStates[0]!.Text)));

        player.Run(() => List.KillEnemy(2));
        Assert.Equal("2 / 3", player.Run(() => List.completionStates[0]!.Text));

        player.Run(() => Scenes.Load(Scene));
        player.Frame().Frame();
        Assert.Equal("2 / 3", player.Run(() => List.completionStates[0]!.Text));
        player.Run(() => List.KillEnemy(1));
        Assert.Equal("3 / 3", player.Run(() => List.completionStates[0]!.Text));
        Assert.Equal(Colour.Bytes(50, 50, 50), player.Run(() => List.descriptions[0]!.Colour));
    }
}
