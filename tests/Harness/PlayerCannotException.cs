namespace Kelmoria.Harness;

/// <summary>The player could not do or see what the test asked for.</summary>
public sealed class PlayerCannotException(string message) : Exception(message);
