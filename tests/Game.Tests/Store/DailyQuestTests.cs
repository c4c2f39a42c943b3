/*
 * Plays the daily quests in two settings: a bare scene with one kill quest, and the full menu. The
 * first test loads the scene, reports kills to the goal list and reads back the row's labels, then
 * loads the scene again to see that the count was kept. The second compares each menu row's amount
 * and icon with the quest behind it. Game state is read inside Run on the player.
 */
using Kelmoria.Game.Tests.Menu;

namespace Kelmoria.Game.Tests.Store;

public sealed class DailyQuestTests
{
    const string Scene = "Quests";

    static void Install()
    {
        Managers.Install();
        Scenes.Register(Scene, () =>
        {
            // The pool is cut down to kill quests, so whichever quest the slot takes, KillEnemy
            // can advance it.
            var slot = new Entity("Easy Slot", new DailyQuest { possibleQuests = [.. QuestTable.Of(QuestDifficulty.Easy).Where(quest => quest.questType == QuestType.KillSession)] });
            // The label arrays have three places but only the first is filled, because the scene
            // has a single slot whose quest shows in row 0.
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

        // Loading the scene again builds a new slot and a new list, so the 2 can only come from
        // progress kept outside them. One more kill then makes 2 + 1 = 3 and finishes the quest.
        player.Run(() => Scenes.Load(Scene));
        player.Frame().Frame();
        Assert.Equal("2 / 3", player.Run(() => List.completionStates[0]!.Text));
        player.Run(() => List.KillEnemy(1));
        Assert.Equal("3 / 3", player.Run(() => List.completionStates[0]!.Text));
        Assert.Equal(Colour.Bytes(50, 50, 50), player.Run(() => List.descriptions[0]!.Colour));
    }

    [Fact]
    public void Each_quest_row_of_the_menu_shows_the_reward_that_its_quest_names_with_its_own_icon()
    {
        using var player = MenuPlayer.Start(save => save.Name("Kestrel"));

        var rows = player.Run(() =>
        {
            var list = Scenes.Find<GoalList>()!;
            return list.activeQuests.Select(slot => slot!.Find<DailyQuest>()!.quest!).Select(quest => (
                Amount: quest.questGoal.rewardAmmount.ToString(System.Globalization.CultureInfo.InvariantCulture),
                Shown: list.rewards[(int)quest.questDifficulty]!.Text,
                Icon: list.rewardIcons[(int)quest.questDifficulty]!.Sprite,
                Expected: list.rewardSprites[(int)quest.questGoal.rewardType])).ToArray();
        });

        // Checked before the loop, which would pass without a single assertion if there were no
        // rows.
        Assert.Equal(3, rows.Length);
        foreach (var row in rows)
        {
            Assert.Equal(row.Amount, row.Shown);
            Assert.NotNull(row.Icon);
            Assert.Same(row.Expected, row.Icon);
            player.Sees(row.Amount);
        }
    }
}
