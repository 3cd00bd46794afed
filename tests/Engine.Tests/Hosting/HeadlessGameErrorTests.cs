/*
 * Checks which errors a running headless game collects. One error is logged on the test's own
 * thread, one on a thread that inherits its execution context and one on a thread that does not.
 * Only the first two may appear in the game's list, so collection follows the context rather than
 * the thread.
 */
using Engine.Diagnostics;
using TestSupport;
using Xunit;

namespace Engine.Tests.Hosting;

[Collection(SceneCollection.Name)]
public sealed class HeadlessGameErrorTests
{
    [Fact]
    public void AGameCollectsTheErrorsOfItsOwnTestAndNotThoseOfTestsRunningBesideIt()
    {
        using var game = HeadlessGame.Start();
        Log.Error("test", "mine");
        Join(new Thread(() => Log.Error("test", "mine, from work it started")), flowsFromTheTest: true);
        Join(new Thread(() => Log.Error("test", "another test's")), flowsFromTheTest: false);

        Assert.Equal(["mine", "mine, from work it started"], game.Errors.Select(e => e.Message));
        game.Errors.Clear();
    }

    // A thread started without the test's context stands for another test running at the same time.
    private static void Join(Thread thread, bool flowsFromTheTest)
    {
        if (flowsFromTheTest)
        {
            thread.Start();
        }
        else
        {
            // UnsafeStart skips capturing the caller's execution context, which Start would pass
            // on to the new thread.
            thread.UnsafeStart();
        }
        thread.Join();
    }
}
