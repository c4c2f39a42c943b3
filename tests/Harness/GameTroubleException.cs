namespace Kelmoria.Harness;

/// <summary>The game threw, or logged an error that the test did not expect.</summary>
public sealed class GameTroubleException : Exception
{
    public GameTroubleException(string message) : base(message) { }

    public GameTroubleException(string message, Exception inner) : base(message, inner) { }
}
