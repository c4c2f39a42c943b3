/*
 * Tests the developer tools of a battle by entering a real offline battle and using their buttons
 * and keys. Effects are read from the game's own objects, such as health, kill count and input
 * mode, and not only from the screen. Other tests check that the frame rate keeps clear of the
 * result panels, that a release build lacks the tools, and which colour a frame rate gets.
 */
namespace Kelmoria.Game.Tests.Diagnostics;

public sealed class BattleDebugTests
{
    const float Settle = 0.5f;

    [Fact]
    public void The_dev_button_shows_the_readouts_and_buttons_that_shield_credit_and_destroy_the_own_tank_and_leave_for_the_menu()
    {
        using var player = OfflineBattle.Enter(seed: 3, TankModel.Vudad);
        // Upper and lower case matter here: the panel writes "PING:", while the battle's own
        // display has "Ping:".
        player.DoesNotSee(DebugBattlePanel.Immortal).DoesNotSee("PING:");

        player.Tap(DebugBattlePanel.OpenButton).Wait(Settle).Sees("PING:").Sees("PC:1").Sees("FPS").Sees("OUT:");
        var debug = player.Find<BattleDebug>()!;
        var own = player.Run(() => debug.playerManager!);
        var health = player.Run(() => debug.characterHealth!);

        // The tank may or may not be shielded at this moment, so the test expects the button to
        // flip the state it finds.
        bool shielded = player.Run(() => health.invulnerable);
        player.Tap(DebugBattlePanel.Immortal);
        Assert.Equal(!shielded, player.Run(() => health.invulnerable));
        // The shield has to be down before the death button is tried, or the hit would not count.
        if (player.Run(() => health.invulnerable)) player.Tap(DebugBattlePanel.Immortal);

        int kills = player.Run(() => own.personalKillCount);
        player.Tap(DebugBattlePanel.Kill).Tap(DebugBattlePanel.TenKills);
        // One button adds 1 and the other 10, which makes 11.
        Assert.Equal(kills + 11, player.Run(() => own.personalKillCount));

        // The death button hits for 300, as a shot of the tank's own that may hit its sender.
        int before = player.Run(() => health.currentHealth);
        player.Tap(DebugBattlePanel.Death).Wait(Settle);
        // Both sides stop at 0, so a tank with 200 health passes whether the hit leaves it at 0 or
        // at -100.
        Assert.Equal(Math.Max(0, before - 300), Math.Max(0, player.Run(() => health.currentHealth)));

        player.Tap(DebugBattlePanel.Disconnect).WaitFor(() => Scenes.ActiveName == MenuScene.Name, 10f, "the menu");
        // Leaving by the button is a wanted exit, so the menu must not be told of a lost
        // connection.
        Assert.False(player.Prefs.Int(SaveLoadManager.disconnectNotification) == 1);
    }

    [Fact]
    public void The_key_o_toggles_the_panel_the_aim_buttons_light_the_chosen_mode_and_the_colliders_can_be_outlined()
    {
        using var player = OfflineBattle.Enter(seed: 3, TankModel.Vudad);
        player.Press(BattleDebug.ToggleKey).Sees(DebugBattlePanel.CameraAim);

        player.Tap(DebugBattlePanel.CameraAim);
        var aim = player.Find<DebugButtonVisualHandler>()!;
        // The chosen mode's button is fully opaque and the other is dimmed to an alpha of 100 out
        // of 255.
        Assert.Equal((1f, 100f / 255f), player.Run(() => (aim._cameraAim!.Colour.A, aim._turretAim!.Colour.A)));
        Assert.True(player.Run(() => InputManager.instance!.cameraAim));

        var outlines = player.Find<DrawColliders>()!;
        // Starting from no outlines shows that those counted after the tap come from the button.
        Assert.Equal(0, player.Run(() => outlines.WiresShown));
        player.Tap(DebugBattlePanel.Colliders);
        Assert.True(player.Run(() => outlines.WiresShown) > 10);

        player.Press(BattleDebug.ToggleKey).DoesNotSee(DebugBattlePanel.CameraAim);
    }

    [Fact]
    public void N_hides_the_hud_for_a_screenshot_and_n_again_brings_it_back()
    {
        using var player = OfflineBattle.Enter(seed: 3, TankModel.Vudad).Wait(1.5f);
        player.Sees("Ping:");

        player.Press(ScreenshotMode.ToggleKey).DoesNotSee("Ping:");
        player.Press(ScreenshotMode.ToggleKey).Sees("Ping:");
    }

    [Fact]
    public void On_the_result_screen_the_frame_rate_stands_clear_of_the_scores_and_the_panels()
    {
        using var player = OfflineBattle.Enter(seed: 3, TankModel.Vudad);

        // The frame rate stays up once the panel has been open, and the battle ends as its clock runs out.
        player.Tap(DebugBattlePanel.OpenButton).Wait(Settle).Tap(DebugBattlePanel.OpenButton).Wait(Settle);
        // Ends the battle with no winning team at once, without playing until the clock runs out.
        player.Run(() => BattleEventManager.instance!.EventEnd(TeamID.Neutral, true));
        // The extra eight seconds let the result screen finish coming in, so the positions
        // measured next are the final ones.
        player.WaitFor(() => player.CanSee(ResultScreen.MenuLabel), 30f, "the results").Wait(8f).Sees("FPS");

        var crossed = player.Run(() =>
        {
            var rate = Scenes.FindAll<BattleDebug>().Single().fpsText!.Entity.Box.ScreenRect;
            // Images at least half as wide as the design screen are left out, since backgrounds of
            // that size lie under the frame rate anyway. The names of the rest are collected so
            // that a failure tells which image is in the way.
            return Scenes.Find(ResultScreen.CanvasName)!.AllBelow<Image>()
                .Where(image => image.Entity.IsActive && image.Entity.Box.ScreenRect.Width < Player.DesignScreen.X / 2f)
                .Where(image => Crosses(image.Entity.Box.ScreenRect, rate)).Select(image => image.Entity.Name).ToArray();
        });

        Assert.Empty(crossed);
    }

    /// <summary>
    /// Two boxes cross only if they overlap on both axes. Edges that merely touch do not count: one
    /// ending at x = 100 and one starting there are clear of each other.
    /// </summary>
    static bool Crosses(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    [Fact]
    public void A_release_build_has_no_debug_panel_in_battle()
    {
        using var player = OfflineBattle.Enter(seed: 3, TankModel.Vudad, debugBuild: false);

        Assert.Throws<PlayerCannotException>(() => player.Tap(DebugBattlePanel.OpenButton));
        player.Press(BattleDebug.ToggleKey).DoesNotSee(DebugBattlePanel.Immortal);
        // The components must be missing from the scene altogether, not just hidden, so no key can
        // reach them.
        Assert.Null(player.Find<BattleDebug>());
        Assert.Null(player.Find<ScreenshotMode>());
    }

    [Theory]
    [InlineData(60f, 0f, 1f)]
    [InlineData(25f, 1f, 0.92f)]
    [InlineData(5f, 1f, 0f)]
    public void The_frame_rate_is_green_when_good_yellow_when_fair_and_red_when_slow(float rate, float red, float green)
    {
        var colour = BattleDebug.RateColour(rate);
        // Green is rounded to two places to match the 0.92 of the middle case; blue is not
        // compared.
        Assert.Equal((red, green), (colour.R, MathF.Round(colour.G, 2)));
    }
}
