namespace Kelmoria.Server.Tests;

/// <summary>One real server on loopback, on ports that the system picks, for the tests of a class to share.</summary>
public sealed class LocalServer : IDisposable
{
    public LocalServer()
    {
        Data = Directory.CreateTempSubdirectory("kelmoria-server-");
        Running = ServerHost.Start(new ServerOptions { UdpPort = 0, HttpsPort = 0, DataFolder = Data.FullName });
    }

    public DirectoryInfo Data { get; }

    public RunningServer Running { get; }

    public void Dispose()
    {
        Running.Dispose();
        Data.Delete(recursive: true);
    }
}
