using Microsoft.Extensions.Hosting;

namespace Kelmoria.Server;

/// <summary>Leaves the process's signals to whoever started the server, which may be the game itself.</summary>
sealed class NoLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
