namespace Kelmoria.Game;

/// <summary>The battle's board of everybody's score, by nickname.</summary>
public sealed class InGameScoreboard : Component
{
    public Dictionary<string, int> Scores { get; } = [];

    public static InGameScoreboard? instance => Singleton<InGameScoreboard>.Value;

    public void AddScore(string nickname, int score) => Scores[nickname] = Scores.GetValueOrDefault(nickname) + score;

    /// <summary>Takes somebody who has left off the board.</summary>
    public void RemoveScore(string nickname) => Scores.Remove(nickname);

    protected override void OnCreate() => Singleton<InGameScoreboard>.Claim(this);
}
