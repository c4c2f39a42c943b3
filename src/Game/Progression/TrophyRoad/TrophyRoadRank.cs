namespace Kelmoria.Game;

/// <summary>One rank of the trophy road and the count of road trophies that reaches it.</summary>
public sealed class TrophyRoadRank
{
    public string _rankName = "";
    public int _rankStage;
    public int _requiredTrophyAmount;

    [System.Text.Json.Serialization.JsonIgnore] public Sprite? _rankIcon;
    [System.Text.Json.Serialization.JsonIgnore] public bool _isObtained;
}
