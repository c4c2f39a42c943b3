/*
 * Fills three quest rows on creation and moves their progress on as kills and gold are reported.
 * OnCreate picks one of three starts from the saved SetUpKey and from what ScoreSystem still
 * holds, and each start passes its slots through SetupQuest. KillEnemy and CollectGold go through
 * Advance, which raises the matching slots, has CheckCompletion redraw the rows and saves the new
 * count. The quest and its running count live in each slot's DailyQuest, while the saved keys let
 * a rebuilt list take the counts up again.
 */
using System.Globalization;

namespace Kelmoria.Game;

/// <summary>
/// The three daily quests, easy, medium and hard, drawn at random and shown with their progress and the reward each
/// names. Nothing pays that reward yet and no battle advances them; their counters are kept for the rest of the run.
/// </summary>
public sealed class GoalList : Component
{
    const string SetUpKey = "DailyQuest";
    const string KillKey = "KillQuest";
    const string GatherKey = "GatherQuest";
    static readonly Colour Done = Colour.Bytes(50, 50, 50);

    public Entity?[] activeQuests = [];
    public ScoreSystem? scoreSystem;
    public RewardType[] rewardType = new RewardType[3];
    public Label?[] descriptions = new Label?[3], rewards = new Label?[3], completionStates = new Label?[3];

    /// <summary>The icon beside each row's reward, and the picture of each kind of reward, by <see cref="RewardType"/>.</summary>
    public Image?[] rewardIcons = new Image?[3];
    /// <summary>
    /// Sized by the number of reward types and indexed by their value.
    /// </summary>
    public Sprite?[] rewardSprites = new Sprite?[Enum.GetValues<RewardType>().Length];

    protected override void OnCreate()
    {
        scoreSystem ??= ScoreSystem.instance;
        // Only the key's presence is tested, so a stored 0 counts as set up just as 1 does.
        if (Prefs.Has(SetUpKey) && scoreSystem is { dailySetupDone: true } && ScoreSystem.dailyQuests is { } kept)
        {
            Log.Info("Setup was done earlier");
            activeQuests = [.. kept];
            foreach (var slot in activeQuests) SetupQuest(slot);
            // The saved counts go in after SetupQuest, which sets each slot's count to 0. With 3
            // kills saved, a kill quest goes from 0 back to 3; added earlier, they would be wiped.
            KillEnemy(Prefs.GetInt(KillKey));
            CollectGold(Prefs.GetInt(GatherKey));
        }
        else if (Prefs.Has(SetUpKey))
        {
            Log.Info("Setup wasnt done yet");
            foreach (var slot in activeQuests) SetupQuest(slot);
            scoreSystem?.SetDailyQuests(activeQuests);
            // ScoreSystem holds no finished setup here, so the counts start again from zero along
            // with the newly drawn quests.
            Prefs.SetInt(KillKey, 0);
            Prefs.SetInt(GatherKey, 0);
        }
        else
        {
            Log.Info("First time setup");
            foreach (var key in (ReadOnlySpan<string>)[SetUpKey, KillKey, GatherKey]) Prefs.SetInt(key, 0);
            foreach (var slot in activeQuests) SetupQuest(slot);
            scoreSystem?.SetDailyQuests(activeQuests);
            Prefs.SetInt(SetUpKey, 1);
        }
    }

    /// <summary>
    /// Draws a new quest for the slot and writes its row. The row comes from the quest's difficulty
    /// here but from the slot's index in CheckCompletion, so activeQuests must be in order of
    /// difficulty for both to reach the same row.
    /// </summary>
    public void SetupQuest(Entity? slot)
    {
        if (slot?.Find<DailyQuest>() is not { } daily) return;
        daily.InitializeActiveQuest();
        // Still null when the slot has no quests to choose from and held none before; its row is
        // then left untouched.
        if (daily.quest is not { } quest) return;
        var row = (int)quest.questDifficulty;
        rewardType[row] = quest.questGoal.rewardType;
        descriptions[row]?.Text = quest.description;
        rewards.ElementAtOrDefault(row)?.Text = quest.questGoal.rewardAmmount.ToString(CultureInfo.InvariantCulture);
        rewardIcons.ElementAtOrDefault(row)?.Sprite = rewardSprites.ElementAtOrDefault((int)quest.questGoal.rewardType);
        completionStates[row]?.Text = Progress(quest.questGoal.currentAmmount, quest.questGoal.requiredAmmount);
        if (quest.questDifficulty == QuestDifficulty.Easy) Log.Info($"{quest.description} {completionStates[row]?.Text}");
    }

    /// <summary>
    /// Takes the kills to add, not a total. Passing 0 changes no count but still redraws the rows.
    /// </summary>
    public void KillEnemy(int kills) => Advance(QuestType.KillSession, kills, KillKey, "killed enemy");

    public void CollectGold(int gold) => Advance(QuestType.GoldSession, gold, GatherKey, "Found gold");

    public void CheckCompletion()
    {
        for (var i = 0; i < activeQuests.Length; i++)
        {
            if (activeQuests[i]?.Find<DailyQuest>() is not { quest: { } quest } daily) continue;
            if (!daily.completed)
            {
                completionStates.ElementAtOrDefault(i)?.Text = Progress(daily.current, quest.questGoal.requiredAmmount);
                continue;
            }
            if (daily.rewarded) continue;
            Log.Info($"{quest.description} was completed.");
            // The goal is shown on both sides to hide any excess: 13 of 10 reads "10 / 10".
            completionStates.ElementAtOrDefault(i)?.Text = Progress(quest.questGoal.requiredAmmount, quest.questGoal.requiredAmmount);
            foreach (var text in (ReadOnlySpan<Label?>)[descriptions.ElementAtOrDefault(i), completionStates.ElementAtOrDefault(i), rewards.ElementAtOrDefault(i)])
                text?.Colour = Done;
        }
    }

    void Advance(QuestType counted, int amount, string key, string line)
    {
        foreach (var slot in activeQuests)
        {
            if (slot?.Find<DailyQuest>() is not { quest: { } quest } daily) continue;
            Log.Info(line);
            Log.Info($"{slot.Name} {quest.questType} {daily.current}");
            if (quest.questType != counted) continue;
            // Raised before CheckCompletion, which reads it to redraw the row. The running total
            // is what gets saved, so OnCreate can restore it with a single call.
            daily.current += amount;
            CheckCompletion();
            Prefs.SetInt(key, daily.current);
        }
    }

    static string Progress(int current, int required) =>
        $"{current.ToString(CultureInfo.InvariantCulture)} / {required.ToString(CultureInfo.InvariantCulture)}";
}
