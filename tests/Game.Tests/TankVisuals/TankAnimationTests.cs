/*
 * Checks that tank animation triggers reach a second client and that hits and shots pick the jolt
 * for their direction. Each test gets two connected clients from Yard, spawns one tank on the host
 * and acts on the host's copy. It then waits for the message to travel and reads the animators on
 * the guest's copy.
 */
namespace Kelmoria.Game.Tests.TankVisuals;

public sealed class TankAnimationTests
{
    static bool Fired(Player player, Animator? animator, string trigger) => player.Run(() => animator!.IsTriggered(trigger));

    [Fact]
    public void A_trigger_fired_on_one_client_plays_on_the_other_and_an_unknown_name_plays_nowhere_else()
    {
        var (crowd, host, guest) = Yard.TwoPlayers();
        using var _ = crowd;
        int tank = Yard.SpawnTank(host);
        crowd.Wait(0.3f);
        var (mine, theirs) = (host.AnimationOf(tank), guest.AnimationOf(tank));

        host.Run(() => mine.SetAnimationTrigger("HullJoltLeft"));
        host.Run(() => mine.SetAnimationTrigger("NoSuchTrigger"));
        crowd.Wait(0.2f);

        Assert.True(Fired(host, mine._bodyAnimator, "HullJoltLeft"));
        Assert.True(Fired(guest, theirs._bodyAnimator, "HullJoltLeft"));
        // The sender records even the unknown name as its current animation, while the other
        // client stays at the last valid one.
        Assert.Equal(("NoSuchTrigger", "HullJoltLeft"), (mine._currentAnimation, theirs._currentAnimation));
    }

    /// <summary>
    /// The tank stands at the origin facing +Z and the shell is placed five metres out. With z of
    /// -1 it is at -5, behind the tank, and the "Back" jolts must fire.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f, "HullJoltBack", "TurretJoltBack")]
    [InlineData(-1f, 0f, "HullJoltLeft", "TurretJoltLeft")]
    [InlineData(1f, 0f, "HullJoltRight", "TurretJoltRight")]
    [InlineData(0f, 1f, "HullJoltFront", "TurretJoltFront")]
    public void A_hit_knocks_hull_and_turret_away_from_where_it_came(float x, float z, string hull, string turret)
    {
        var (crowd, host, guest) = Yard.TwoPlayers();
        using var _ = crowd;
        int tank = Yard.SpawnTank(host);
        crowd.Wait(0.3f);
        var mine = host.AnimationOf(tank);

        host.Run(() => mine.HitByImpact(new Entity("Shell") { Position = new(5f * x, 2f, 5f * z) }));
        crowd.Wait(0.2f);

        var theirs = guest.AnimationOf(tank);
        Assert.True(Fired(guest, theirs._bodyAnimator, hull));
        Assert.True(Fired(guest, theirs._turretAnimator, turret));
    }

    [Theory]
    [InlineData(0f, "ShotJoltFront")]
    [InlineData(100f, "ShotJoltRight")]
    [InlineData(180f, "ShotJoltBack")]
    [InlineData(260f, "ShotJoltLeft")]
    public void A_shot_recoils_the_barrel_and_rocks_the_hull_against_the_turret_once_a_second(float turretYaw, string jolt)
    {
        var (crowd, host, guest) = Yard.TwoPlayers();
        using var _ = crowd;
        int tank = Yard.SpawnTank(host);
        crowd.Wait(0.3f);
        var (mine, theirs) = (host.AnimationOf(tank), guest.AnimationOf(tank));
        // Only the guest's turret is turned, and the guest's jolt must follow it, so each client
        // picks the jolt from its own copy's turret. The yaws 100 and 260 are off the exact right
        // angles, so a whole sector must answer, not one angle.
        guest.Run(() => theirs.turretVisualObject!.Angles = new(0f, turretYaw, 0f));

        host.Run(() => mine.SetAnimationTrigger("PrimaryTrigger"));
        crowd.Wait(0.2f);
        Assert.True(Fired(guest, theirs._turretAnimator, "PrimaryTrigger"));
        Assert.True(Fired(guest, theirs._bodyAnimator, jolt));

        // Cleared by hand so that a new jolt can be told from the first. A shot 0.2 seconds later
        // must not rock the hull again; after another second isShooting has dropped and the next
        // shot does.
        guest.Run(() => theirs._bodyAnimator!.ResetTrigger(jolt));
        host.Run(() => mine.SetAnimationTrigger("PrimaryTrigger"));
        crowd.Wait(0.2f);
        Assert.False(Fired(guest, theirs._bodyAnimator, jolt));
        crowd.Wait(1f);
        Assert.False(guest.Run(() => theirs.isShooting));
        host.Run(() => mine.SetAnimationTrigger("PrimaryTrigger"));
        crowd.Wait(0.2f);
        Assert.True(Fired(guest, theirs._bodyAnimator, jolt));
    }
}
