using Engine.Hosting;
using Engine.Rendering;
using Engine.Storage;
using Game.Data;
using Game.Services;

namespace Game.App;

/// <summary>
/// The JSON reader's first use costs tens of milliseconds of one-time set-up. Workers pay it while the
/// program opens its window and registers its scenes: one for the design tables, whose first read comes with
/// the first frame, and one that opens the preference file itself, which the first frame reads. The
/// console's writer comes first on the second, as the host logs its seed a few milliseconds into the start.
/// A third loads the template code the host registers next and the fonts the first frame measures with, then
/// renders the two tunes the scene manager's template hands to every scene, which it would otherwise render on the
/// main thread as it is built.
/// </summary>
public static class StartUpWarmUp
{
    /// <summary>
    /// Starts the workers, the preference one opening the file <paramref name="preferenceFile"/> names (worked out
    /// there, off the main thread); the task ends when all have, whether or not their reads went well.
    /// </summary>
    public static Task Begin(Func<string> preferenceFile)
    {
        // One task the last worker ends: combining a task per worker cost the main thread about a millisecond.
        var workers = new Workers(3);
        // Plain threads rather than the thread pool, whose own start costs the main thread more than the
        // warm-up saves. A cold thread start takes a millisecond or more, so each worker starts at most one
        // other before its own work: the design reader's set-up, the longest, starts first and at once.
        StartWorker(() =>
        {
            TryStart(() =>
            {
                TryStart(LoadTemplatesAndFonts, workers, 1);
                _ = Console.Out;
                PreferencesAhead.Open(preferenceFile());
            }, workers, 2);
            DesignJson.TryRead<BuildSettings>("{}"u8, out _, out _);
        }, workers);
        return workers.AllEnded;
    }

    // A worker that cannot be started ends at once, with the ones it would have started.
    private static void TryStart(Action work, Workers done, int workersLeft)
    {
        try
        {
            StartWorker(work, done);
        }
        catch (Exception)
        {
            for (var i = 0; i < workersLeft; i++)
            {
                done.OneEnded();
            }
        }
    }

    // Most of the host's template registration is the runtime loading the templates' types, not the
    // registering: done once into a registry nobody reads, the host's own finds that code loaded.
    private static void LoadTemplatesAndFonts()
    {
        GameResources.RegisterTemplates(new ResourceRegistry(HostOptions.FindContentRoot()));
        TextMetrics.Measure("Loading 0123456789%", 1f, 0);
        TextMetrics.Measure("Loading 0123456789%", 1f, 1);
        _ = GeneratedSounds.Get(GeneratedSounds.MusicMenu);
        _ = GeneratedSounds.Get(GeneratedSounds.MusicBattle);
    }

    private static void StartWorker(Action work, Workers done) =>
        new Thread(() => Run(work, done)) { IsBackground = true, Name = "Start-up warm-up" }.Start();

    // Only a head start: a failure here is met again, and reported, by the real read.
    private static void Run(Action work, Workers done)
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
            done.OneEnded();
        }
    }

    private sealed class Workers(int count)
    {
        private readonly TaskCompletionSource _allEnded = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int _running = count;

        public Task AllEnded => _allEnded.Task;

        public void OneEnded()
        {
            if (Interlocked.Decrement(ref _running) == 0)
            {
                _allEnded.TrySetResult();
            }
        }
    }
}
