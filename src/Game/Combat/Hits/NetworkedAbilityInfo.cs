namespace Kelmoria.Game;

/// <summary>Who spawned an ability object, and with which ability.</summary>
public sealed class NetworkedAbilityInfo : Component
{
    public NetView? thisNetView;
    public Entity? ownerPlayerObject;
    public int abilityID;

    public void InitializeNetworkedAbilityInfo(MessageInfo info, int abilityId)
    {
        thisNetView = info.View;
        ownerPlayerObject = info.View?.Entity;
        abilityID = abilityId;
    }
}
