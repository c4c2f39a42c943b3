namespace Kelmoria.Content;

/// <summary>The objects that clients spawn on each other's screens, under the resource paths that every client knows.</summary>
public static class NetPrefabs
{
    public static void Register() =>
        Templates.Register(NetworkRoom.ParticipantResource, () => new Entity("NetworkPlayerResource", new NetView(), new NetPlayerRecource()));
}
