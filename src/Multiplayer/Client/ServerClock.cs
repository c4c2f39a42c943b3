namespace Kelmoria.Multiplayer;

/// <summary>Estimates the server's time and the round trip to it from the answers to pings.</summary>
sealed class ServerClock
{
    const double Smoothing = 0.5;

    /// <summary>Lets the best sample age, so that the estimate follows a line or a clock that drifts.</summary>
    const double AgeingPerSample = 0.002;

    double offset;
    double bestRoundTrip = double.MaxValue;
    bool measured;

    public double Time { get; private set; }

    public double RoundTrip { get; private set; }

    /// <summary>A first guess, which is never ahead of the server.</summary>
    public void Start(double serverTime, double arrivedAt) => offset = serverTime - arrivedAt;

    public void Measure(Pong pong, double arrivedAt)
    {
        double roundTrip = Math.Max(0, arrivedAt - pong.ClientTime);
        RoundTrip = measured ? double.Lerp(RoundTrip, roundTrip, Smoothing) : roundTrip;
        measured = true;

        // The quickest answer leaves the least doubt about when the server read its clock.
        bestRoundTrip += AgeingPerSample;
        if (roundTrip > bestRoundTrip) return;
        bestRoundTrip = roundTrip;
        offset = pong.ServerTime + roundTrip / 2 - arrivedAt;
    }

    public void Advance(double now) => Time = Math.Max(Time, now + offset);
}
