namespace Kelmoria.Game;

// Somebody goes: from the waiting room, or from the battle, where a bot takes their place while the match is on.
public sealed partial class NetworkRoom
{
    public void OnPlayerLeft(RoomPlayer player)
    {
        string left = player.Nickname + " has lef the game";
        if (Scenes.ActiveName == MenuScene)
        {
            Log.Info(left);
            RebuildPlayerList();
            _netview?.Call(nameof(RemoveScore), Target.AllBufferedViaServer, player.Nickname);
            _playersInRoom--;
            Net.DestroyObjectsOf(player);
            return;
        }

        Log.Error(left);
        Net.DestroyObjectsOf(player);
        if (Net.IsMaster) GamemodeController.instance?.PlayerLeft();
    }
}
