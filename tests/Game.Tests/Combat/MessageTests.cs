/*
 * Pins the byte layout of the damage and shot messages and the input that their Read methods turn
 * into null. Clients exchange these bytes, so field order, width and byte order have to stay as
 * they are.
 */
namespace Kelmoria.Game.Tests.Combat;

public sealed class MessageTests
{
    /// <summary>
    /// 135 is 0x87 and 1001 is 0x3E9, and the low byte comes first: 87000000, E9030000. The last
    /// row shows that zero damage and a negative attacker id are accepted.
    /// </summary>
    public static TheoryData<int, int, int, string> Damages() => new()
    {
        { 135, 1001, 1, "87000000E903000001000000" },
        { 300, 2001, DamageMessage.NoDamageAbility, "2C010000D1070000E7030000" },
        { 0, -1, int.MaxValue, "00000000FFFFFFFFFFFFFF7F" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_damage_message_is_three_little_endian_ints(int damage, int attacker, int ability, string hex)
    {
        var message = new DamageMessage(damage, attacker, ability);

        Assert.Equal(hex, Convert.ToHexString(message.Encode()));
        Assert.Equal(message, DamageMessage.Read(Convert.FromHexString(hex)));
        // Bytes after the twelfth are ignored.
        Assert.Equal(message, DamageMessage.Read(Convert.FromHexString(hex + "FFFF")));
    }

    [Fact]
    public void The_shot_message_is_nine_little_endian_floats_whose_whole_parts_are_read()
    {
        var shot = new AbilityShotMessage(new(1f, 0.5f, -2f), new(0f, 90f, 0f), 135.9f, 18f, 1000f);

        Assert.Equal(
            "0000803F" + "0000003F" + "000000C0" + "00000000" + "0000B442" + "00000000" + "66E60743" + "00009041" + "00007A44",
            Convert.ToHexString(shot.Encode()));
        var read = AbilityShotMessage.Read([.. shot.Encode(), 7]);
        Assert.Equal(shot, read);
        // 135.9 is cut to 135, not rounded to 136; with power 0.5 the whole part is 0 and no
        // muzzle flashes.
        Assert.Equal((135, 18, AbilityShotMessage.HealEffect, true), (read!.Value.Damage, read.Value.WholeForce, read.Value.WholeAbilityId, read.Value.FlashesMuzzle));
        Assert.False((shot with { Power = 0.5f }).FlashesMuzzle);
    }

    [Fact]
    public void A_short_message_a_number_that_is_not_finite_or_a_negative_amount_is_nothing()
    {
        var shot = new AbilityShotMessage(Vector3.One, Vector3.Zero, 100f, 18f, 1f).Encode();

        Assert.Null(AbilityShotMessage.Read(shot[..^1]));
        Assert.Null(AbilityShotMessage.Read(null));
        foreach (float bad in new[] { float.NaN, float.PositiveInfinity, float.NegativeInfinity })
            for (int field = 0; field < 9; field++)
            {
                // A fresh clone for each case keeps one bad float at a time in the message, so
                // each of the nine fields is tested alone.
                var broken = (byte[])shot.Clone();
                BitConverter.TryWriteBytes(broken.AsSpan(field * 4), bad);
                Assert.Null(AbilityShotMessage.Read(broken));
            }

        Assert.Null(DamageMessage.Read(new DamageMessage(10, 1, 1).Encode()[..11]));
        // The constructor and Encode accept −50; the refusal happens in Read.
        Assert.Null(DamageMessage.Read(new DamageMessage(-50, 1, 1).Encode()));
    }
}
