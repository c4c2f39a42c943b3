using System.Text.Json;

namespace Kelmoria.Game;

/// <summary>
/// Gets the time from the game's own server, which is trusted where the device's clock is not, and derives from it the
/// local day that the daily reset, the deals and the crate timers count in.
/// </summary>
public sealed class TimeManager : Component
{
    const long TicksPerSecond = TimeSpan.TicksPerSecond;
    const long SecondsPerDay = 86400;
    const float AskAgainSeconds = 10f;

    public bool _responseGet;
    public long _stamp;
    public long _timestamp;
    public long _dateStamp;
    public long _nextDayStamp;
    public string _dayOfWeek = "Noneday";

    public static TimeManager? instance => Singleton<TimeManager>.Value;

    /// <summary>Asks afresh; callers then wait for <see cref="_responseGet"/>.</summary>
    public void UpdateNetTime()
    {
        _responseGet = false;
        Start(GetResponceCoroutine());
    }

    /// <summary>
    /// Asks afresh and waits for the answer, asking again every so often while the server is down, so that whatever
    /// waits on the server's clock goes on by itself once it is back.
    /// </summary>
    public IEnumerator<Wait> FreshAnswer()
    {
        while (true)
        {
            UpdateNetTime();
            var asked = Clock.Now;
            while (!_responseGet && Clock.Now - asked < AskAgainSeconds) yield return Wait.Step;
            if (_responseGet) yield break;
        }
    }

    protected override void OnCreate()
    {
        if (!Singleton<TimeManager>.Claim(this))
        {
            Destroy();
            return;
        }
        UpdateNetTime();
    }

    IEnumerator<Wait> GetResponceCoroutine()
    {
        var handler = AcceptOrlentiPublicKey.FromSettings();
        var request = PlatformServices.Current.Time.Ask(handler.ValidateCertificate);
        yield return Wait.Until(() => request.IsDone);

        if (request.Text is null)
        {
            Log.Info($"The server time could not be had: {request.Error}");
            yield break;
        }
        if (Parse(request.Text) is not { } answer)
        {
            Log.Info("The server time came in an answer that is not understood");
            yield break;
        }

        _stamp = answer.Timestamp;
        _responseGet = true;
        var local = TimeZoneInfo.ConvertTimeFromUtc(answer.Utc, Clock.Zone);
        _timestamp = local.Ticks / TicksPerSecond;
        var midnight = local.Date;
        _dateStamp = midnight.Ticks / TicksPerSecond;
        _dayOfWeek = midnight.DayOfWeek.ToString();
        _nextDayStamp = _dateStamp + SecondsPerDay;
    }

    /// <summary>Null unless the body is a JSON object with a whole "timestamp" that a calendar can hold in every zone.</summary>
    static (long Timestamp, DateTime Utc)? Parse(string body)
    {
        try
        {
            if (JsonSerializer.Deserialize<TimeResponse>(body) is not { } response) return null;

            // A day's margin at each end leaves room for any zone's offset.
            var utc = DateTime.UnixEpoch.AddSeconds(response.timestamp);
            return utc > DateTime.MinValue.AddDays(1) && utc < DateTime.MaxValue.AddDays(-1) ? (response.timestamp, utc) : null;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentOutOfRangeException or NotSupportedException)
        {
            return null;
        }
    }
}
