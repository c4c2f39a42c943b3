namespace Kelmoria.Services;

/// <summary>A notification that waits for its time.</summary>
public sealed record Reminder(int Id, string Title, string Message, string Profile, DateTime DueUtc);
