namespace Kelmoria.Game;

/// <summary>Tells everybody, once, which tank this client's player has selected.</summary>
public sealed class AvatarNetSetup : Component
{
    public NetView? m_view;

    protected override void OnFirstFrame()
    {
        m_view ??= Entity.Find<NetView>();
        if (m_view is { IsMine: true } && Singleton<PlayerInfo>.Value is { } info)
            m_view.Call("RPC_AddCharacter", Target.AllBuffered, info.m_mySelectedCharacter);
    }
}
