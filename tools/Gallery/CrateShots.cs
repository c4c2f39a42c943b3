/*
 * Scripts one menu session as a row of shots, from a save that fills three crate slots and a clock
 * with a fixed start. The shots lean on each other: each picks up the screen that the one before
 * left, so their order in the list matters. Opening yields the steps of one crate, and its last
 * step closes the panel so that the next crate can drop.
 */
using Kelmoria.Game;
using Kelmoria.Services;

namespace Kelmoria.Gallery;

/// <summary>
/// The crates of the menu: the four slots, the queue dialog, each step of an opening for every crate size, and the ad clip.
/// </summary>
static class CrateShots
{
    const float Settle = 1.2f;
    const float Patience = 30f;
    /// <summary>
    /// Seconds from the clock's start to the time saved for slot 2: 3725 is 1 h 2 min 5 s. As both
    /// numbers are fixed, the saved time does not depend on the day of the run.
    /// </summary>
    const long LeftOnRare = 3725;
    static readonly DateTime Started = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);

    public static PlayerSetup Setup(Vector2 screen) => new()
    {
        ScreenSize = screen,
        StartedAtUtc = Started,
        Save = save => save.Launched().Int(PrivacyPolicy.PrivacyPolicyKey, 1).Name("Kestrel").Coins(1250).Gems(80).Parts(14, 9, 17)
            .Int(SaveLoadManager.crateSlotCrate + 1, (int)CrateType.CommonCrate)
            .Int(SaveLoadManager.crateSlotCrate + 2, (int)CrateType.RareCrate)
            .Int(SaveLoadManager.crateSlotStart + 2, 1)
            .String(SaveLoadManager.crateSlotTime + 2, (new DateTimeOffset(Started).ToUnixTimeSeconds() + LeftOnRare).ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Int(SaveLoadManager.crateSlotCrate + 3, (int)CrateType.EpicCrate),
    };

    public static Shot[] All =>
    [
        new("crates-slots", player => player.WaitFor(() => player.Scene == MenuScene.Name, Patience, "the menu").Wait(Settle * 2f)),
        new("crates-queue-dialog", player => player.Tap($"{CrateSlots.SlotName} 2").Wait(Settle)),
        .. Opening("basic", CrateType.BasicCrate, 2),
        .. Opening("common", CrateType.CommonCrate, 3),
        .. Opening("rare", CrateType.RareCrate, 3),
        .. Opening("epic", CrateType.EpicCrate, 3),
        new("crates-ad-clip", player =>
        {
            player.Run(() => World.Current.Find<IAdStage>()!.Play(() => { }, () => { }));
            player.Wait(2.5f);
        }),
    ];

    /// <summary>
    /// The shot numbers follow from kinds: with 2 the reward loop adds number 5, the summary is 6
    /// and the closed panel 7; with 3 they are 5 and 6, then 7 and 8.
    /// </summary>
    static IEnumerable<Shot> Opening(string name, CrateType crate, int kinds)
    {
        yield return new($"crates-{name}-1-drop", player =>
        {
            // The queue dialog is still up from the shot before when the first crate opens.
            if (player.CanSee("Open Now!")) player.Tap(CrateQueueDialog.CloseName);
            player.Run(() => RewardChestManager.instance!.ShopLootboxOpened(crate));
            player.Wait(0.25f);
        });
        yield return new($"crates-{name}-2-tap-to-open", player => player.Wait(Settle));
        yield return new($"crates-{name}-3-burst", player => player.Tap(CratePanel.OpenButton).Wait(0.3f));
        yield return new($"crates-{name}-4-first-reward", player => player.Wait(0.9f));
        for (var kind = 1; kind < kinds; kind++)
            yield return new($"crates-{name}-{4 + kind}-reward", player => player.Wait(Settle).Tap(CratePanel.OpenButton).Wait(0.7f));
        yield return new($"crates-{name}-{4 + kinds}-summary", player =>
        {
            // Taps until the summary shows, at most six times, so a crate with more rewards than
            // kinds still gets there.
            for (var tap = 0; tap < 6 && !player.CanSee("Crate Rewards"); tap++) player.Wait(Settle * 2f).Tap(CratePanel.OpenButton);
            player.Wait(0.8f);
        });
        yield return new($"crates-{name}-{5 + kinds}-closed", player => player.Tap(CratePanel.CloseButton).Wait(Settle));
    }
}
