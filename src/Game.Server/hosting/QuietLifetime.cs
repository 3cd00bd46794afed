using Microsoft.Extensions.Hosting;

namespace Game.Server.Hosting;

/// <summary>
/// Leaves Ctrl+C and SIGTERM to the program around the server: inside the game they belong to the game, and
/// <see cref="Program"/> stops the server on them itself.
/// </summary>
internal sealed class QuietLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
