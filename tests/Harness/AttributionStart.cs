namespace Kelmoria.Harness;

/// <summary>How the game started the attribution client.</summary>
public sealed record AttributionStart(string DeveloperKey, string ApplicationId, bool Verbose);
