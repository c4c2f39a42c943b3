/*
 * Checks the hop curve as plain arithmetic, then checks over two clients that a hop and a hidden
 * weapon set off on the owner's tank show on the other client too.
 */
namespace Kelmoria.Game.Tests.TankVisuals;

public sealed class TankVisualTests
{
    /// <summary>
    /// The heights fit 4 · height · t · (1 - t): with a height of 2, t = 0.5 gives 2, and t = 1.2
    /// gives 8 · 1.2 · -0.2 = -1.92.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 2f)]
    [InlineData(1f, 0f)]
    [InlineData(1.2f, -1.92f)]
    public void A_hop_rises_to_its_height_at_half_way_and_carries_on_falling_past_its_end(float t, float y)
    {
        var at = MathParabola.Parabola(new Vector3(0f, 0f, 0f), new Vector3(10f, 0f, -10f), 2f, t);
        Assert.Equal(new Vector3(10f * t, y, -10f * t), at, new Vector3Comparer(1e-4f));
        Assert.Equal(y, MathParabola.Parabola(Vector2.Zero, new Vector2(10f, 0f), 2f, t).Y, 1e-4f);
    }

    [Fact]
    public void The_owner_s_hop_plays_on_the_other_client_and_a_hidden_weapon_hides_everywhere()
    {
        var (crowd, host, guest) = Yard.TwoPlayers();
        using var _ = crowd;
        int tank = Yard.SpawnTank(host);
        crowd.Wait(0.3f);
        PlayerVisualHandler Visuals(Player player) => player.Run(() => Net.FindView(tank)!.Entity.Get<PlayerVisualHandler>());
        float Height(Player player) => player.Run(() => Visuals(player).characterVisualObject!.LocalPosition.Y);

        // Start and end are the same point, so only the height changes.
        host.Run(() => Visuals(host).MoveInParabola(Vector3.Zero, Vector3.Zero, 2f, 1f));
        var highest = 0f;
        // Thirty samples 0.05 seconds apart cover 1.5 seconds, long enough for the hop to end and
        // both copies to be back at 0.
        for (var i = 0; i < 30; i++)
        {
            crowd.Wait(0.05f);
            highest = MathF.Max(highest, Height(guest));
        }
        Assert.InRange(highest, 1.9f, 2f);
        Assert.Equal((0f, 0f), (Height(guest), Height(host)));

        host.Run(() => Visuals(host).HideWeapon(false));
        crowd.Wait(0.2f);
        Assert.False(host.Run(() => Visuals(host).heldEquipmentObject[0].Active));
        Assert.False(guest.Run(() => Visuals(guest).heldEquipmentObject[0].Active));
    }

    sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Points within the tolerance count as equal, so they must share a hash code; a constant
        /// is the simple way to ensure that.
        /// </summary>
        public int GetHashCode(Vector3 vector) => 0;
    }
}
