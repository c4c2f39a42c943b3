/*
 * Levels up a tank in the garage and checks the announcement that follows the count-ups: its
 * texts, its animation state and its disappearance.
 */
using Kelmoria.Game.Tests.Progression;

namespace Kelmoria.Game.Tests.Journey;

public sealed class LevelUpPopupTests
{
    /// <summary>Long enough for a level-up's count-ups to end in the announcement.</summary>
    const float CountUps = 8f;

    /// <summary>
    /// The level is the one before the tap, so 1 leads to level 2 with an ability and 6 to level 7
    /// with an item slot.
    /// </summary>
    [Theory]
    [InlineData(1, "Level 2", "New Ability Unlocked", "Quick Loader", "Ability")]
    [InlineData(6, "Level 7", "Item Slot Unlocked", "Check inventory", "ItemSlot")]
    public void A_level_up_announces_the_new_ability_or_item_slot_and_the_announcement_goes_again(int level, string shownLevel,
        string title, string what, string trigger)
    {
        // Coins and experience are set far above zero so that the level-up can be bought.
        using var player = Garage.Enter(save => save.Coins(10_000).Int("Vudad_TANK_LEVEL", level).Int("Vudad_EXPERIENCE", 50_000));
        player.Inspect(TankModel.Vudad).Tap("Level Up Button");

        player.WaitFor(() => player.CanSee(title), CountUps, "the announcement");
        player.Sees(shownLevel).Sees(what);
        Assert.Equal(trigger, player.Run(() => Notifications.instance!._popupAnimator!.StateName));
        Assert.Equal(level + 1, player.Level(TankModel.Vudad));

        player.Wait(LevelUpPopup.ShownSeconds);
        player.DoesNotSee(title).DoesNotSee(what);
        // The panel's tabs can be used again once the announcement has gone.
        player.Tap(TankPanelScreen.AbilitiesLabel);
    }
}
