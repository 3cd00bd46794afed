using Engine.Storage;
using Game.Data;
using Game.Services;

namespace Game.App;

/// <summary>
/// The JSON reader's first use costs tens of milliseconds of one-time set-up. Two workers pay it while the
/// program opens its window and registers its scenes: one for the design tables, whose first read comes with
/// the first frame, and one that opens the preference file itself, which the first frame reads. The
/// console's writer comes first on the second, as the host logs its seed a few milliseconds into the start.
/// </summary>
public static class StartUpWarmUp
{
    /// <summary>
    /// Starts both workers, the second opening the file <paramref name="preferenceFile"/> names (worked out there,
    /// off the main thread); the task ends when both have, whether or not their reads went well.
    /// </summary>
    public static Task Begin(Func<string> preferenceFile)
    {
        var design = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var prefs = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Plain threads rather than the thread pool, whose own start costs the main thread more than the
        // warm-up saves; the first worker starts the second, so the main thread waits for one thread start.
        StartWorker(() =>
        {
            try
            {
                StartWorker(static () => DesignJson.TryRead<BuildSettings>("{}"u8, out _, out _), design);
            }
            catch (Exception)
            {
                design.TrySetResult();
            }
            _ = Console.Out;
            PreferencesAhead.Open(preferenceFile());
        }, prefs);
        return Task.WhenAll(design.Task, prefs.Task);
    }

    private static void StartWorker(Action work, TaskCompletionSource done) =>
        new Thread(() => Run(work, done)) { IsBackground = true, Name = "Start-up warm-up" }.Start();

    // Only a head start: a failure here is met again, and reported, by the real read.
    private static void Run(Action work, TaskCompletionSource done)
    {
        try
        {
            work();
        }
        catch (Exception)
        {
        }
        finally
        {
            done.TrySetResult();
        }
    }
}
