/*
 * Tests the four crate slots and their countdown in a hand-built scene with real managers but
 * without the menu's own layout. InQueue starts the game on a prepared save, and Enter loads the
 * scene and sets up the queue from what is stored; after a restart Enter has to be called again.
 * Tests press a slot's button directly, let game time pass, and read both the labels and the
 * stored slot values.
 */
namespace Kelmoria.Game.Tests.Crates;

public sealed class CrateQueueTests
{
    const string Scene = "Crate Queue";

    static void Install()
    {
        Managers.Install();
        Scenes.Register(Scene, () => [Managers.Build(), Queue()]);
    }

    /// <summary>
    /// Each slot gets its own labels, button and objects, and the same slot objects go both into
    /// the menu's list and into the scene, so a press and the menu work on one state.
    /// </summary>
    static Entity Queue()
    {
        var slots = Enumerable.Range(1, 4).Select(slot => new CrateQueButtonHolder
        {
            _crateSlot = slot,
            _button = new Button(),
            _actionText = new Label(),
            _timerText = new Label(),
            _buttonObject = new Entity("Action"),
            _timerObject = new Entity("Timer"),
        }).ToArray();
        var menu = new MainMenuUI { crateQueSlots = slots };
        return new Entity("Queue", new TimeManager(), menu, new RewardChestManager(),
            new Entity("Slots", [.. slots.Select(slot => new Entity($"Slot {slot._crateSlot}", slot, slot._button!, slot._actionText!, slot._timerText!, slot._buttonObject!, slot._timerObject!))]));
    }

    static Player InQueue(Action<SaveFile> save)
    {
        var player = Player.Start(new PlayerSetup { Install = Install, Save = save });
        return Enter(player);
    }

    static Player Enter(Player player)
    {
        player.Run(() => Scenes.Load(Scene));
        player.Frame().Frame();
        // The slots take up their saved crates here, so the scene must be loaded and its instances
        // in place first.
        player.Run(() => MainMenuUI.instance!.SetupCrateQue());
        return player.Wait(0.5f);
    }

    /// <summary>
    /// Slots are numbered from 1 as in the save keys, while the array starts at 0.
    /// </summary>
    static CrateQueButtonHolder Slot(int number) => MainMenuUI.instance!.crateQueSlots[number - 1];

    /// <summary>
    /// Whole seconds since the Unix epoch by the game's clock, the same measure as the stored ready
    /// time.
    /// </summary>
    static long Now(Player player) => player.Run(() => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);

    static void Press(Player player, int slot) => player.Run(() => Slot(slot)._button!.Click());

    [Fact]
    public void A_rare_crate_unlocks_alone_over_four_hours_and_opens_once()
    {
        using var player = InQueue(save => save
            .Int("CRATE_SLOT_CRATE1", (int)CrateType.RareCrate)
            .Int("CRATE_SLOT_CRATE2", (int)CrateType.CommonCrate));
        Assert.Equal("UNLOCK", player.Run(() => Slot(1)._actionText!.Text));

        var asked = Now(player);
        Press(player, 1);
        player.Wait(0.5f);
        // The second slot is pressed while the first counts down, and must not start.
        Press(player, 2);
        player.Wait(0.5f);

        var ready = long.Parse(player.Run(() => SaveLoadManager.instance.LoadCrateQueSlotReadyTime(1)));
        // Four hours are 14400 seconds; the one second more allows for the clock ticking over
        // between reading it and the press.
        Assert.InRange(ready - asked, 14400, 14401);
        Assert.Equal("03H 59M", player.Run(() => Slot(1)._timerText!.Text));
        Assert.False(player.Run(() => SaveLoadManager.instance.LoadCrateQueSlotStart(2)));

        Enter(player.Restart(TimeSpan.FromHours(4)));
        Assert.Equal("OPEN", player.Run(() => Slot(1)._actionText!.Text));
        Press(player, 1);
        // Pressed twice without a frame between, the slot must give out its crate once and the
        // panel must still hold the rare one.
        Press(player, 1);
        player.Wait(0.5f);
        Assert.Equal(CrateType.BasicCrate, player.Run(() => SaveLoadManager.instance.LoadCrateQueSlotCrate(1)));
        Assert.Equal(CrateType.RareCrate, player.Run(() => RewardChestManager.instance!.crateType));
    }

    [Fact]
    public void With_the_time_server_down_nothing_starts_from_an_old_time_and_a_broken_ready_time_keeps_the_crate()
    {
        // Slot 3 is marked as started, but its ready time is not a number. It has to fall back to
        // locked and keep its crate.
        using var player = InQueue(save => save
            .Int("CRATE_SLOT_CRATE1", (int)CrateType.CommonCrate)
            .Int("CRATE_SLOT_CRATE3", (int)CrateType.EpicCrate)
            .Int("CRATE_SLOT_START3", 1)
            .String("CRATE_SLOT_TIME3", "soon"));
        Assert.Equal("UNLOCK", player.Run(() => Slot(3)._actionText!.Text));
        Assert.Equal(CrateType.EpicCrate, player.Run(() => SaveLoadManager.instance.LoadCrateQueSlotCrate(3)));

        player.TimeServerDown = true;
        Press(player, 1);
        player.Wait(30f);
        Assert.False(player.Run(() => SaveLoadManager.instance.LoadCrateQueSlotStart(1)));

        player.TimeServerDown = false;
        // Nobody presses again: the request made while the server was down goes through by itself
        // once the server answers.
        player.Wait(11f);
        Assert.True(player.Run(() => SaveLoadManager.instance.LoadCrateQueSlotStart(1)));
        Assert.Equal("01H 59M", player.Run(() => Slot(1)._timerText!.Text));
    }

    /// <summary>
    /// Above an hour the seconds are dropped: 3725 is 1 hour, 2 minutes and 5 seconds, shown as 01H
    /// 02M. One second under an hour already reads in minutes and seconds.
    /// </summary>
    [Theory]
    [InlineData(3725, "01H 02M")]
    [InlineData(3599, "59M 59S")]
    [InlineData(0, "00M 00S")]
    public void The_countdown_reads_hours_and_minutes_above_an_hour(long remaining, string shown) =>
        Assert.Equal(shown, CrateQueButtonHolder.Countdown(remaining));
}
