namespace Kelmoria.Multiplayer;

/// <summary>What the client reports, always during its dispatch at the start of a frame. Implement what you need.</summary>
public interface INetListener
{
    void OnConnected() { }

    void OnDisconnected(DisconnectCause cause) { }

    void OnJoinedRoom() { }

    void OnJoinFailed(Refusal reason) { }

    void OnCreateRoomFailed(Refusal reason) { }

    void OnPlayerEntered(RoomPlayer player) { }

    /// <summary>Another player's nickname or properties changed.</summary>
    void OnPlayerChanged(RoomPlayer player) { }

    /// <summary>If it was the master who left, the successor is already in office.</summary>
    void OnPlayerLeft(RoomPlayer player) { }

    void OnMasterSwitched(RoomPlayer master) { }
}
