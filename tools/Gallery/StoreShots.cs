/*
 * Takes one player from the menu into the store, through its sections, and on to the trophy road,
 * with each shot tapping onwards from the screen where the last one stopped.
 */
using Kelmoria.Game;

namespace Kelmoria.Gallery;

/// <summary>The store, section by section, and the trophy road with a claimed step and the promotion window.</summary>
static class StoreShots
{
    const float Settle = 1.2f;
    const float Patience = 30f;
    /// <summary>
    /// Given to the coins still in flight in the shot before, ahead of the tap that leaves their
    /// section.
    /// </summary>
    const float CountUp = 3f;

    /// <summary>
    /// The tank's trophies and the user's count are both saved as 240, and both ranks as 4, so a
    /// change to one of a pair probably needs the other changed too.
    /// </summary>
    public static PlayerSetup Setup(Vector2 screen) => new()
    {
        ScreenSize = screen,
        Save = save => save.Launched().Int(PrivacyPolicy.PrivacyPolicyKey, 1).Name("Kestrel").Coins(2400).Gems(120).Parts(34, 12, 21)
            .Trophies(TankModel.Vudad, 240)
            .Int("_userTrophyCount", 240).Int("_userTrophyRoadRank", 4).Int("_userUnlockedRank", 4),
    };

    public static readonly Shot[] All =
    [
        new("store-daily", player => player.WaitFor(() => player.Scene == MenuScene.Name, Patience, "the menu").Wait(Settle * 2f)
            .Tap(MenuScene.ShopEntry).Wait(Settle * 2f)),
        new("store-crates", player => player.Tap("CRATES").Wait(Settle)),
        new("store-coins", player => player.Tap("COINS").Wait(Settle)),

        // Mid-flight: the coins of a pack on their way from its card to the wallet.
        new("store-coins-flying", player => player.Tap("500 Coins").Wait(0.45f)),
        new("store-claimed", player => player.Wait(CountUp).Tap("DAILY").Wait(Settle).Tap("Free Coins").Wait(7f)),
        new("road-menu", player => player.Tap(StoreScreen.Back).Wait(Settle)),
        new("road", player => player.Tap(TrophyRoadButton.Name).Wait(Settle)),
        new("road-claimed", player => player.Tap(TrophyRoadCard.CollectLabel).Wait(Settle)),
        new("road-promotion", player =>
        {
            // Leaves the road and settles first, then hands the trophies straight to the
            // controller, so that no battle has to be played for the promotion.
            player.Tap(TrophyRoadScreen.Back).Wait(Settle).Run(() => TrophyRoadController.instance!.UpdateUserTrophyCountWithValue(60));
            player.Wait(Settle);
        }),
    ];
}
