using Kelmoria.Game.Tests.Lobby;

namespace Kelmoria.Game.Tests.Results;

/// <summary>Players of the whole game who play battles to their result screens and go back to the menu.</summary>
static class ResultRoad
{
    /// <summary>A match of three minutes, its banners, and some room for sudden death.</summary>
    public const float BattleSeconds = 260f;

    public static Player PlaysOffline(this Player player)
    {
        player.ExpectError("Replaicing left player").ExpectError("Adding Bot player");
        player.Tap(Matchmaking.OfflineLabel);
        return player.WaitFor(() => player.CanSee(ResultScreen.MenuLabel), BattleSeconds, "the result screen");
    }
}
