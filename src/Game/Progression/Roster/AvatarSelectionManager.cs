namespace Kelmoria.Game;

/// <summary>The menu's tank roster: which entry is shown, and whether the player may still change tanks before a battle.</summary>
public sealed class AvatarSelectionManager : Component
{
    /// <summary>The index of the roster entry on the podium.</summary>
    public int avatarActive;

    /// <summary>False from the battle press on, for the rest of this visit of the menu.</summary>
    public bool canChangeAvatar = true;

    public static AvatarSelectionManager? instance => Singleton<AvatarSelectionManager>.Value;

    protected override void OnCreate() => Singleton<AvatarSelectionManager>.Claim(this);

    protected override void OnFirstFrame()
    {
        avatarActive = SaveLoadManager.instance.LoadValidTankIndex();
        canChangeAvatar = true;
    }
}
