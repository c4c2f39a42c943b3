/*
 * Checks the health bar over an enemy tank, its fading with line of sight, and the damage numbers
 * that float up from a hit. Each test runs an offline HUD, changes the game inside Run and then
 * samples alpha, fill or position at chosen moments. The waits add up within a test, so changing
 * one shifts every later sample.
 */
namespace Kelmoria.Game.Tests.Hud;

public sealed class BarTests
{
    const int FullHealth = 800;

    /// <summary>A tank of the other side, with its bar over it, standing at a place.</summary>
    static (Entity Tank, CharacterHealth Health, HudTankCanvas Canvas) Tank(Vector3 at)
    {
        var canvas = new HudTankCanvas(ownSide: false, Colour.Hex(0xE8543F), Colour.White);
        var health = new CharacterHealth { maxHealth = FullHealth, invulnerable = false };
        var tank = new Entity("Enemy Tank", health, canvas.HealthBar(), canvas.Entity) { Position = at }.Spawn();
        return (tank, health, canvas);
    }

    [Fact]
    public void A_hit_shows_on_the_bar_at_once_and_the_pale_damage_follows_a_second_later_as_the_bar_rides_with_its_tank()
    {
        using var player = HudFixture.Offline();
        var (tank, health, canvas) = player.Run(() => Tank(new(2f, 0f, 5f)));
        player.Frame();

        player.Run(() => health.TakeOfflineDamage(200));
        // 200 of 800 is lost, so the bar itself drops to 600 / 800 = 0.75 with no wait.
        Assert.Equal(0.75f, player.Run(() => canvas.Bar.Slider.Fraction), 0.001f);
        player.Wait(0.9f);
        // The pale fill still stands at full after 0.9 s, is on its way at 1.2 s and has caught up
        // with the bar by 1.5 s.
        Assert.Equal(1f, player.Run(() => canvas.Bar.DamageFill.FillAmount), 0.001f);
        player.Wait(0.3f);
        Assert.InRange(player.Run(() => canvas.Bar.DamageFill.FillAmount), 0.75f, 0.99f);
        player.Wait(0.3f);
        Assert.Equal(0.75f, player.Run(() => canvas.Bar.DamageFill.FillAmount), 0.001f);

        player.Run(() => tank.Position = new(-4f, 0f, 1f));
        var above = player.Run(() => canvas.Entity.Position - tank.Position);
        Assert.Equal(0f, above.X, 0.001f);
        Assert.True(above.Y > 1f);
    }

    [Fact]
    public void An_enemy_out_of_sight_keeps_its_bar_for_the_grace_checks_and_then_fades_out_over_a_second()
    {
        using var player = HudFixture.Offline();
        var (tank, _, canvas) = player.Run(() => Tank(Vector3.Zero));
        var watcher = player.Run(() => new Entity("Watcher") { Position = new(3f, 0f, 0f) }.Spawn());
        // Visibility needs the tank's NetPlayerManager and Team, so both are added first, as its
        // arguments are evaluated before the handler is attached.
        var handler = player.Run(() => tank.Add(canvas.Visibility(tank.Add(new NetPlayerManager()), tank.Add(new Team { teamID = TeamID.Team2 }))));
        List<Entity?> watchers = [watcher];
        // The canvas starts hidden, so the first check with the watcher three units away has to
        // switch it on and fade it in.
        player.Run(() => canvas.Entity.Active = false);

        player.Run(() => handler.Check(watchers));
        Assert.True(player.Run(() => canvas.Entity.Active && handler.isInLineOfSight));
        player.Wait(0.5f);
        Assert.InRange(player.Run(() => canvas.Group.Alpha), 0.3f, 0.7f);
        player.Wait(0.6f);
        Assert.Equal(1f, player.Run(() => canvas.Group.Alpha));

        player.Run(() => watcher.Position = new(40f, 0f, 0f));
        // The bar must stay opaque for missedTickCountRequired + 1 missed checks, as the loop
        // includes the limit. With a limit of 3, checks 0 to 3 keep it and the one after the loop
        // starts the fade.
        for (int check = 0; check <= handler.missedTickCountRequired; check++)
        {
            player.Run(() => handler.Check(watchers));
            player.Wait(0.5f);
            Assert.Equal(1f, player.Run(() => canvas.Group.Alpha));
        }
        player.Run(() => handler.Check(watchers));
        player.Wait(0.5f);
        Assert.InRange(player.Run(() => canvas.Group.Alpha), 0.3f, 0.7f);
        player.Wait(0.6f);
        // Once the fade is over the canvas is switched off altogether, not just left at zero
        // alpha.
        Assert.False(player.Run(() => canvas.Entity.Active));
    }

    [Fact]
    public void A_damage_number_of_digits_smaller_than_a_tank_rises_stands_then_fades_and_is_gone_at_six_tenths_of_a_second()
    {
        using var player = HudFixture.Offline();
        var text = player.Run(() => TextMeshManager.instance!.SpawnTextAtWorldPosition(1f, 1f, 4f, "200", Colour.Hex(0xFF0000))!);
        var label = player.Run(() => text.FindBelow<Label>()!);
        // The number appears half a unit above the given point and half a unit nearer along Z: (1,
        // 1, 4) becomes (1, 1.5, 3.5).
        Assert.Equal(new Vector3(1f, 1.5f, 3.5f), player.Run(() => text.Position));
        Assert.Equal("200", player.Run(() => label.Text));

        player.Wait(0.25f);
        Assert.True(player.Run(() => text.Position.Y > 1.6f));
        // Scale times font size gives the height of the digits in world units.
        Assert.InRange(player.Run(() => label.Entity.Scale.Y * label.FontSize), 0.2f, 1f);
        Assert.Equal(1f, player.Run(() => label.Alpha));
        player.Wait(0.2f);
        // The samples fall at 0.25 s, 0.45 s and 0.65 s: standing at full alpha, fading, and gone.
        Assert.InRange(player.Run(() => label.Alpha), 0.2f, 0.8f);
        player.Wait(0.2f);
        Assert.False(player.Run(text.Exists));

        var plain = player.Run(() => TextMeshManager.instance!.SpawnTextAtWorldPosition(0f, 7f, 0f)!);
        // Without text and colour the height expected is the constant PlainHeight.
        Assert.Equal(TextMeshManager.PlainHeight, player.Run(() => plain.Position.Y));
    }
}
