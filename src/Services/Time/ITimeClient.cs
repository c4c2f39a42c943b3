namespace Kelmoria.Services;

/// <summary>Asks the game's time server for its clock, trusting only a server whose certificate the caller accepts.</summary>
public interface ITimeClient
{
    /// <summary>Starts the request and returns at once; the game polls the answer from its own thread.</summary>
    /// <param name="acceptCertificate">Sees the server certificate's bytes, and alone decides whether it is trusted.</param>
    TimeRequest Ask(Func<byte[], bool> acceptCertificate);
}
