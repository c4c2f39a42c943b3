namespace Kelmoria.Services;

/// <summary>One line of a journal: when something happened, what it is called, and what went with it.</summary>
public sealed record JournalEntry(DateTime At, string Name, Dictionary<string, object> Values);
