/*
 * Runs the server from parsed arguments until a signal completes a task that Main awaits. The exit
 * code tells a script what happened: 0 after a requested stop, 2 for bad arguments, 3 when the
 * store is already in use.
 */
using System.Runtime.InteropServices;
using Engine.Diagnostics;
using Game.Server.Hosting;

namespace Game.Server;

/// <summary>The game server run alone, for an operator: it stops on Ctrl+C or SIGTERM, committing what was queued.</summary>
public static class Program
{
    public static async Task<int> Main(string[] args)
    {
        if (!ServerLaunch.TryParse(args, out var launch, out var error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(ServerLaunch.Usage);
            return 2;
        }
        var settings = ServerSettings.Load(launch.SettingsPath ?? ServerSettings.DefaultPath);
        var store = launch.StoreFor(settings);
        // Continuations run asynchronously so that the shutdown after the await does not run
        // inside the signal handler.
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        void Stop(PosixSignalContext signal)
        {
            // Cancels the signal's default action, which would end the process before the server
            // is disposed.
            signal.Cancel = true;
            // Try, because a second signal finds the task already completed and must not throw.
            stopped.TrySetResult();
        }
        // Registered before the start, so a signal during start-up is remembered and stops the
        // server once it is up.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        GameServer started;
        try
        {
            started = await GameServer.StartAsync(new ServerOptions { Urls = launch.Urls, Store = store, Settings = settings }, CancellationToken.None);
        }
        catch (StoreInUseException e)
        {
            // The operator's mistake, not the server's fault: one line says what to do.
            Console.Error.WriteLine(e.Message);
            return 3;
        }
        // Disposal at the end of this block is the shutdown, so "stopped" is logged only after it
        // finishes.
        await using (var server = started)
        {
            Log.Info("server", $"listening on {server.BaseAddress}, data in {store}");
            await stopped.Task;
            Log.Info("server", "stopping");
        }
        Log.Info("server", "stopped");
        return 0;
    }
}
