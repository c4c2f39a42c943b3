namespace Kelmoria.Server;

/// <summary>The server cannot start here and now; the message says why in one line.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
