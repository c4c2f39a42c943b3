/*
 * Feeds canned JSON answers to a TimeManager and checks the fields it derives from them. _stamp
 * keeps the Unix seconds as received, while _timestamp, _dateStamp and _nextDayStamp count seconds
 * of local time from the start of year 1. Building the Menu already runs the first query, so the
 * tests can read the fields at once.
 */
namespace Kelmoria.Server.Tests;

public sealed class TimeQueryTests
{
    static readonly TimeZoneInfo TwoHoursAhead =
        TimeZoneInfo.CreateCustomTimeZone("Two hours ahead", TimeSpan.FromHours(2), "Two hours ahead", "Two hours ahead");

    [Fact]
    public void A_player_in_utc_told_the_first_second_of_1970_sees_a_thursday()
    {
        using var menu = Menu.With(TimeZoneInfo.Utc, """{"timestamp": 0}""");

        var time = menu.Time;
        Assert.True(time._responseGet);
        Assert.Equal(0, time._stamp);
        // 62135596800 is the number of seconds from 1 January of year 1 to 1 January 1970; the
        // next midnight lies 86400 later.
        Assert.Equal(62135596800, time._timestamp);
        Assert.Equal(62135596800, time._dateStamp);
        Assert.Equal(62135683200, time._nextDayStamp);
        Assert.Equal("Thursday", time._dayOfWeek);
    }

    [Fact]
    public void A_player_two_hours_ahead_is_already_in_the_next_day_at_half_past_eleven_utc()
    {
        long halfPastEleven = new DateTimeOffset(2026, 3, 4, 23, 30, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        using var menu = Menu.With(TwoHoursAhead, $$"""{"timestamp": {{halfPastEleven}}}""");

        var time = menu.Time;
        long localMidnight = new DateTime(2026, 3, 5).Ticks / TimeSpan.TicksPerSecond;
        Assert.Equal(halfPastEleven, time._stamp);
        // 23:30 UTC on 4 March plus two hours is 01:30 on 5 March, 5400 seconds after local
        // midnight.
        Assert.Equal(localMidnight + 5400, time._timestamp);
        Assert.Equal(localMidnight, time._dateStamp);
        Assert.Equal(localMidnight + 86400, time._nextDayStamp);
        Assert.Equal("Thursday", time._dayOfWeek);
    }

    /// <summary>
    /// Covers no answer, empty text, a missing key, a JSON null, a string, a fraction, a number far
    /// beyond any date, and a key in the wrong case.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("""{"timestamp": "1767225600"}""")]
    [InlineData("""{"timestamp": 1.5}""")]
    [InlineData("""{"timestamp": 9223372036854775807}""")]
    [InlineData("""{"Timestamp": 1767225600}""")]
    public void An_answer_without_a_usable_timestamp_changes_no_time(string? answer)
    {
        var good = """{"timestamp": 1767225600}""";
        // The lambda below reads this variable at each query, so changing it later changes the
        // next answer.
        string? next = good;
        using var menu = Menu.With(TimeZoneInfo.Utc, () => next);
        var before = menu.Snapshot();

        next = answer;
        menu.Run(() => menu.Time.UpdateNetTime());
        menu.Step();

        Assert.False(menu.Time._responseGet);
        // The good answer had filled the fields, so this shows that a bad one clears just
        // _responseGet and leaves the last known time in place.
        Assert.Equal(before with { ResponseGet = false }, menu.Snapshot());
    }
}
