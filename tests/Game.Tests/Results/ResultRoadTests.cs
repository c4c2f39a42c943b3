using Kelmoria.Game.Tests.Lobby;

namespace Kelmoria.Game.Tests.Results;

public sealed class ResultRoadTests
{
    [Fact]
    public void Offline_a_battle_ends_on_the_result_screen_and_continue_leads_back_to_the_menu()
    {
        using var player = LobbyMenu.Enter("Mira", seed: 1);
        player.PlaysOffline();
        player.Tap(ResultScreen.MenuLabel);
        player.WaitFor(() => player.Scene == MenuScene.Name, 5f, "the menu");
    }
}
