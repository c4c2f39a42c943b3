namespace Kelmoria.Game;

/// <summary>Answers to requests for a tank's ownership, which are never made: each answer refuses.</summary>
public sealed class OwnershipTransfer : Component
{
    public void OnOwnershipRequest(NetView view, RoomPlayer requestingPlayer) => throw new NotImplementedException();

    public void OnOwnershipTransfered(NetView view, RoomPlayer previousOwner) => throw new NotImplementedException();

    public void OnOwnershipTransferFailed(NetView view, RoomPlayer senderOfFailedRequest) => throw new NotImplementedException();
}
