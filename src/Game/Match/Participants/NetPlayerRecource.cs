namespace Kelmoria.Game;

/// <summary>A participant of the battle, human or bot: a networked object that outlasts the participant's tanks.</summary>
public sealed class NetPlayerRecource : Component
{
    /// <summary>Set on the bots' template.</summary>
    public bool isNPC;

    public NetView? m_view;
    public int myTeam;
    public string characterName = "characterName";
    public string avatarResourceName = "avatarResourceName";

    protected override void OnFirstFrame()
    {
        m_view = Entity.Find<NetView>();
        if (isNPC || m_view is not { IsMine: true } || NetworkRoom._instance is not { } room) return;

        characterName = room._playerCharacter;
        avatarResourceName = room._playerCharacterResource;
    }
}
