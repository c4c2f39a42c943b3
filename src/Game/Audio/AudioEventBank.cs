namespace Kelmoria.Game;

/// <summary>A named set of sound events that is loaded and unloaded as one.</summary>
public sealed record AudioEventBank(string Name, IReadOnlyList<AudioEvent> AudioEvents);
