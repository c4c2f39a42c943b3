namespace Kelmoria.Services;

/// <summary>One request for the time, which completes on another thread and is read on the game's.</summary>
public sealed class TimeRequest
{
    volatile bool isDone;

    /// <summary>Set last, once the other members hold the outcome.</summary>
    public bool IsDone => isDone;

    /// <summary>The body of a successful answer; null while waiting and after a failure.</summary>
    public string? Text { get; private set; }

    /// <summary>Why it failed; null while waiting and after a success.</summary>
    public string? Error { get; private set; }

    public static TimeRequest Answered(string text) => new TimeRequest().Succeed(text);

    public static TimeRequest Failed(string why) => new TimeRequest().Fail(why);

    internal TimeRequest Succeed(string text)
    {
        Text = text;
        isDone = true;
        return this;
    }

    internal TimeRequest Fail(string why)
    {
        Error = why;
        isDone = true;
        return this;
    }
}
