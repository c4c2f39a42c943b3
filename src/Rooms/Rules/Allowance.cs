namespace Kelmoria.Rooms;

/// <summary>A budget that refills at a steady rate, up to a few seconds' worth.</summary>
sealed class Allowance(double perSecond)
{
    double owed;
    double lastSpentAt;

    /// <summary>False once more has been spent than the rate and its burst allow.</summary>
    public bool Spend(double amount, double now)
    {
        owed = Math.Max(0, owed - (now - lastSpentAt) * perSecond) + amount;
        lastSpentAt = now;
        return owed <= perSecond * Limits.BurstSeconds;
    }
}
